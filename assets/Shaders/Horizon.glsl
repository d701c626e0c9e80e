// Far hills, which bring their own haze in the alpha of their colour. extra.x passes 1 at the snow line.
#define UNLIT
#define NO_FOG
#define NO_SHADOW

VARYING vec3 vSnow;

#ifdef VERTEX
void shape(inout Vertex v) {
    // The sun is taken as lower than it is, which brings out the gullies.
    float sun = smoothstep(0.1, 0.9, dot(v.normal, normalize(uLightDirection * vec3(1.0, 0.35, 1.0))));
    vec3 light = ambientLight(v.normal) * 1.15 + uLightColor * sun * 0.85;
    vSnow = mix(light * 0.94, uFogColor, v.color.a * 0.8);
    v.color = vec4(mix(mix(v.color.rgb, vec3(0.45), uNight * 0.8) * light, uFogColor, v.color.a), 1.0);
    v.uv = v.position.xz * 0.004;
}
#else
void surface(inout Surface s) {
    s.color.rgb = mix(s.color.rgb, vSnow, smoothstep(0.99, 1.01, s.extra.x + (noise(s.uv).b - 0.5) * 0.3));
}
#endif
