// A tile of tufts, one triangle each, set on a landscape's ground and coloured like it.
// extra: the nearness at which the tuft appears, and two random numbers.
#define CUTOUT
uniform sampler2D tuft;
uniform sampler2D landColors;
uniform sampler2D landHeights;
uniform float landSize;
uniform float cellSize;
uniform float reach;
uniform float thickness;
uniform vec4 heightRange;
uniform vec4 tuftHeight;
uniform vec4 tips;

#ifdef VERTEX
float sampleHeight(ivec2 corner) {
    return dot(texelFetch(landHeights, corner, 0).rg, vec2(256.0, 1.0) / 257.0);
}

float groundHeight(vec2 place) {
    vec2 grid = (place + landSize * 0.5) / cellSize;
    ivec2 corner = ivec2(grid);
    vec2 within = fract(grid);
    float near = sampleHeight(corner);
    float aside = sampleHeight(corner + (within.x > within.y ? ivec2(1, 0) : ivec2(0, 1)));
    float far = sampleHeight(corner + 1);
    float share = near + (aside - near) * max(within.x, within.y) + (far - aside) * min(within.x, within.y);
    return heightRange.x + heightRange.y * share;
}

void shape(inout Vertex v) {
    vec3 foot = vec3(v.position.x, groundHeight(v.position.xz), v.position.z);
    vec4 land = textureLod(landColors, foot.xz / landSize + 0.5, 0.0);
    float range = distance(foot, uEye);
    float growth = smoothstep(0.0, 0.1, thickness * (1.0 - range / reach) - v.extra.x);
    growth *= step(0.25 + 0.7 * v.extra.y, land.a) * (0.5 + 0.5 * land.a);

    vec2 waves = sin(foot.xz * 0.31 + 1.7 * sin(foot.zx * 0.23));
    float tallness = smoothstep(-0.1, 0.8, waves.x * waves.y + (v.extra.z - 0.5) * 0.9);
    float height = growth * mix(tuftHeight.x, tuftHeight.y, tallness) * (0.8 + 0.4 * v.extra.y);
    float rise = 1.0 - v.uv.y;
    float side = (v.uv.x - 0.5) * (v.extra.z > 0.5 ? 1.0 : -1.0);

    // The triangle's point is buried, and seen from above it leans back so as not to become a line.
    vec3 across = normalize(vec3(foot.z - uEye.z, 0.0, uEye.x - foot.x));
    vec3 up = vec3(0.0, 1.0, 0.0) + cross(across, vec3(0.0, 1.0, 0.0)) * 0.6 * rise * (uEye.y - foot.y) / range;
    v.position = foot + across * side * (height * 1.1 + growth * (0.3 + range * 0.012)) + up * (rise * 1.3 - 0.3) * height;
    v.position += wind(foot) * rise * height * 0.22;

    float tipShare = tips.a * (0.4 + 0.6 * tallness) * (1.0 - 0.7 * range / reach);
    v.color = vec4(mix(land.rgb * 0.86, mix(land.rgb * (1.16 + 0.14 * v.extra.z), tips.rgb, tipShare), rise), 1.0);
}
#else
void surface(inout Surface s) {
    vec4 blade = texture(tuft, s.uv);
    if (blade.a < 0.36)
        discard;
    s.color.rgb *= blade.r * 1.1;
}
#endif
