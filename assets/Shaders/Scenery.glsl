// Rock, bark and made things, coloured by their vertices. extra: grain, shine and glow.
#ifdef VERTEX
void shape(inout Vertex v) {
    // The grain is drawn out into tilted strata on upright faces.
    v.uv = vec2(v.position.x + v.position.z, (v.position.x - v.position.z) * 0.6 + v.position.y * 3.5) * 0.055;
    // Light from the side that the sun does not reach keeps a shaded cliff from going flat and dark.
    vec3 fill = normalize(vec3(uLightDirection.z - uLightDirection.x, 0.5, -uLightDirection.x - uLightDirection.z));
    v.occlusion = 1.0 + (1.0 - lightShare(v.normal)) * (0.22 + 0.24 * dot(v.normal, fill));
    vec3 mirrored = reflect(normalize(v.position - uEye), v.normal);
    float sheen = smoothstep(0.3, 1.0, dot(mirrored, uLightDirection)) + 0.4 * smoothstep(0.0, 0.6, mirrored.y);
    v.extra.z += v.extra.y * sheen * 0.6;
}
#else
void surface(inout Surface s) {
    vec4 mottle = noise(s.uv) - 0.5;
    s.color.rgb *= 1.0 + s.extra.x * (mottle.g * 0.2 + mottle.b * 0.2 + mottle.r * 0.1 + mottle.a * 0.07);
    s.emission = s.color.rgb * s.extra.z;
}
#endif
