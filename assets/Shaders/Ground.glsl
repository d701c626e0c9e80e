// The ground of a landscape: its painted colours, mottled like grass where grass grows and like grit where none does.
uniform sampler2D landColors;
uniform float landSize;
uniform float grain;

#ifdef VERTEX
void shape(inout Vertex v) {
    // Noise that is laid on from above would run down a cliff in streaks; this turns it into strata.
    v.uv = (v.position.xz + vec2(2.0, 1.3) * v.position.y) * 0.17;
}
#else
void surface(inout Surface s) {
    vec4 mottle = noise(s.uv) - 0.5;
    // Read a little off the spot, which frays the edges of paths and shores.
    vec4 land = texture(landColors, (s.position.xz + mottle.ra * 0.9) / landSize + 0.5);
    float turf = mottle.r * 0.3 + mottle.a * 0.2;
    float grit = mottle.b * 0.12 + mottle.a * 0.07 + smoothstep(0.3, 0.34, mottle.a) * 0.07;
    float nearness = 1.0 / (1.0 + 0.0006 * dot(s.position - uEye, s.position - uEye));
    s.color = vec4(land.rgb * (1.0 + grain * nearness * mix(grit, turf, land.a)), 1.0);
}
#endif
