// A soft blot of shade on the ground, from a square that reaches from -1 to 1.
#define UNLIT
#define NO_FOG

#ifdef VERTEX
void shape(inout Vertex v) {
    float radius = distance(v.position, v.origin);
    float strength = 0.46 * v.color.a * v.fade * (1.0 - fogAmount(v.origin));
#ifdef INSTANCED
    // What stands on a trunk throws its shade to one side.
    v.position.xz -= uLightDirection.xz * 0.3 * radius;
#endif
#ifdef SHADOW_MAP
    strength *= 1.0 - 0.75 * shadowMapCover((uShadowMatrix * vec4(v.origin, 1.0)).xy);
#endif
    // Sliding towards the eye leaves the outline as it is, but lifts it out of uneven ground.
    vec3 toEye = uEye - v.position;
    v.position += toEye * min(0.5, 0.06 * radius / max(abs(toEye.y), 0.01) + 0.25 * radius / length(toEye));
    v.color = vec4(uAmbient * 0.25, strength);
    v.uv = v.restPosition.xz;
}
#else
void surface(inout Surface s) {
    s.color.a *= smoothstep(1.0, 0.15, dot(s.uv, s.uv));
}
#endif
