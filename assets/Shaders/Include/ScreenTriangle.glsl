// One triangle that covers the viewport, made without a vertex buffer. The corner is in clip space.
vec2 screenCorner() {
    return vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
}
