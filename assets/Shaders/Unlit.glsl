// A picture or plain colours that no light changes.
#define UNLIT
uniform vec4 color = vec4(1.0);
uniform vec2 uvOffset = vec2(0.0);
uniform sampler2D picture;

#ifdef VERTEX
void shape(inout Vertex v) {
    v.color *= color;
    v.uv += uvOffset;
}
#else
void surface(inout Surface s) {
    s.color *= texture(picture, s.uv);
}
#endif
