// What every shader knows of the picture being drawn. The layout is that of FrameUniforms.
layout(std140) uniform Frame {
    mat4 uViewProjection;
    mat4 uShadowMatrix;
    vec3 uEye;            float uTime;
    vec3 uLightDirection; float uNight;
    vec3 uLightColor;     float uWind;
    vec3 uAmbient;        float uShadowTexel;
    vec3 uGroundAmbient;  float uShadowOffset;
    vec3 uFogColor;       float uFogStart;
    vec3 uZenith;         float uFogScale;
    vec3 uLowSky;         float uCloudCover;
    vec3 uGlow;
    vec3 uCloudColor;
    vec3 uCloudShade;
    vec3 uSunDirection;
    vec3 uMoonDirection;
};

uniform sampler2D uNoise;

// Four unrelated noises that tile with period 1: r is fine, g broad, b medium and a very fine.
vec4 noise(vec2 place) {
    return texture(uNoise, place);
}

vec3 hash3(vec3 seed) {
    seed = fract(seed * vec3(0.1031, 0.103, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    return fract((seed.xxy + seed.yxx) * seed.zyx);
}

vec3 ambientLight(vec3 normal) {
    return mix(uGroundAmbient, uAmbient, normal.y * 0.5 + 0.5);
}

// The light wraps a little round a shape, which keeps coarse meshes soft.
float lightShare(vec3 normal) {
    return smoothstep(-0.1, 0.7, dot(normal, uLightDirection));
}

float fogAmount(vec3 position) {
    float clearness = 1.0 - clamp((distance(position, uEye) - uFogStart) * uFogScale, 0.0, 1.0);
    return 1.0 - clearness * clearness;
}

// How much of the sun's glow lies on the sky in a direction.
float sunGlow(vec3 direction) {
    float sunward = max(dot(direction, uSunDirection), 0.0);
    sunward *= sunward;
    sunward *= sunward;
    return sunward * sunward * smoothstep(-0.03, 0.06, direction.y);
}

// Brightens without clipping, which would turn an orange sky lemon.
vec3 glowing(vec3 color, float amount) {
    return color + min(1.7 * uGlow * amount, 1.0) * (1.0 - color);
}

// The sky without clouds, sun or stars. At the horizon it has the colour of the fog.
vec3 skyColor(vec3 direction) {
    vec3 low = mix(uFogColor, uLowSky, smoothstep(0.0, 0.17, direction.y));
    return glowing(mix(low, uZenith, smoothstep(0.06, 0.55, direction.y)), sunGlow(direction));
}

// Gusts that roll over the land, with a quicker flutter on top.
vec3 wind(vec3 position) {
    float gust = sin(uTime * 1.1 - position.x * 0.21 - position.z * 0.13);
    float flutter = sin(uTime * 2.6 + position.x * 0.9 + position.z * 1.3);
    return uWind * vec3(0.25 + 0.5 * gust + 0.25 * flutter, 0.0, 0.3 * gust - 0.2 * flutter);
}

// 1 well inside the shadow map, 0 outside it and when there is none.
float shadowMapCover(vec2 place) {
    vec2 offCenter = abs(place - 0.5);
    return smoothstep(0.5, 0.42, max(offCenter.x, offCenter.y));
}
