// A tinted picture. With glow at 0 it darkens with the night, as dust does; at 1 it gives its own light.
#define UNLIT
uniform vec4 _TintColor = vec4(1.0);
uniform float glow = 1.0;
uniform sampler2D picture;

#ifdef VERTEX
void shape(inout Vertex v) {
    v.color *= _TintColor;
    v.color.rgb *= mix(uAmbient + 0.75 * uLightColor, vec3(1.0), glow);
    // One that drifts past the lens would fill the screen.
    v.color.a *= smoothstep(0.3, 1.0, distance(v.position, uEye));
}
#else
void surface(inout Surface s) {
    s.color *= texture(picture, s.uv);
}
#endif
