// Leaves cut out of a sheet. extra: the corner's offset in a card that turns to the camera, the sway, and the glow.
#define CUTOUT
#define NO_SHADOW
uniform sampler2D sheet;

#ifdef VERTEX
void shape(inout Vertex v) {
    vec3 center = v.position;
    float scale = distance(center, v.origin) / max(length(v.restPosition), 1e-4);
#ifdef DEPTH_ONLY
    vec3 away = -uLightDirection;
#else
    vec3 away = normalize(center - uEye);
#endif
    vec3 across = normalize(vec3(away.z, 0.0, -away.x) + vec3(1e-4, 0.0, 0.0));
    // A flat spray is as deep as it is wide, so it opens up when it is seen from above or below.
    float height = mix(v.extra.y, sign(v.extra.y) * max(abs(v.extra.x), abs(v.extra.y)), away.y * away.y);
    v.position = center + (across * v.extra.x + cross(away, across) * height) * scale + wind(center) * v.extra.z;
    v.position = mix(v.origin, v.position, v.fade);
}
#else
void surface(inout Surface s) {
    vec4 leaf = texture(sheet, s.uv);
#ifndef DEPTH_ONLY
    // Leaves melt away in front of the lens, so a camera can follow an animal through a bush.
    vec3 fromEye = s.position - uEye;
    leaf.a *= min(dot(fromEye, fromEye) * 0.2, 1.0);
#endif
    if (leaf.a < 0.42)
        discard;
    s.color.rgb *= leaf.rgb * 1.18;
    s.emission = s.color.rgb * s.extra.w;
}
#endif
