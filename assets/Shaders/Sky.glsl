#include "Include/Frame"

VARYING vec3 vDirection;

#ifdef VERTEX
#include "Include/ScreenTriangle"
uniform mat4 uClipToDirection;

void main() {
    gl_Position = vec4(screenCorner(), 1.0, 1.0);
    vDirection = mat3(uClipToDirection) * vec3(screenCorner(), 1.0);
}
#else
out vec4 oColor;

vec3 withSun(vec3 color, vec3 direction) {
    float away = distance(direction, uSunDirection);
    float halo = smoothstep(0.3, 0.0, away);
    float above = smoothstep(-0.005, 0.02, direction.y);
    color = glowing(color, 1.3 * halo * halo * above);
    return mix(color, vec3(1.0, 0.97, 0.84), smoothstep(0.046, 0.038, away) * above);
}

#ifdef NIGHT
vec3 stars(vec3 direction) {
    vec3 place = direction * 70.0;
    vec3 chance = hash3(floor(place));
    float glow = smoothstep(0.08 + 0.12 * chance.y * chance.y, 0.02, distance(fract(place), 0.25 + 0.5 * chance));
    float twinkle = 0.75 + 0.25 * sin(uTime * 2.5 + chance.z * 60.0);
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.93, 0.8), chance.x) * glow * twinkle;
}

vec3 withNight(vec3 color, vec3 direction) {
    color += stars(direction) * uNight * uNight * smoothstep(0.02, 0.22, direction.y);
    vec3 offset = direction - uMoonDirection;
    float away = length(offset);
    float halo = smoothstep(0.4, 0.0, away);
    float shown = min(1.0, 3.0 * uNight) * smoothstep(0.0, 0.04, direction.y);
    vec3 moon = vec3(0.96, 0.97, 1.0) - vec3(0.15, 0.13, 0.08) * smoothstep(0.42, 0.66, noise(offset.xy * 3.5).g);
    color += vec3(0.13, 0.19, 0.3) * halo * halo * halo * shown;
    return mix(color, moon, smoothstep(0.046, 0.043, away) * shown);
}
#endif

vec3 withClouds(vec3 color, vec3 direction) {
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.15 + uTime * vec2(0.0011, 0.0004);
    vec4 here = noise(place);
    float thickness = here.g + 0.16 * (here.r - 0.5) - (0.82 - 0.58 * uCloudCover);
#if QUALITY >= 1
    // Where more cloud lies overhead, we look at a cloud's belly.
    float belly = smoothstep(0.1, -0.1, noise(place * 0.965 + uTime * vec2(0.0011, 0.0004) * 0.035).g - here.g);
    float shade = (1.0 - belly) * smoothstep(0.0, 0.07, thickness) * 0.8 + smoothstep(0.05, 0.25, thickness) * 0.3;
#else
    float shade = smoothstep(0.03, 0.2, thickness);
#endif
    vec3 cloud = glowing(mix(uCloudColor, uCloudShade, min(shade, 1.0)), 0.6 * sunGlow(direction));
    return mix(color, cloud, 0.94 * smoothstep(0.0, 0.06, thickness) * smoothstep(0.015, 0.13, direction.y));
}

void main() {
    vec3 direction = normalize(vDirection);
    vec3 color = withSun(skyColor(direction), direction);
#ifdef NIGHT
    color = withNight(color, direction);
#endif
    // A little grain hides the bands of so slow a gradient.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    oColor = vec4(withClouds(color, direction) + grain / 255.0, 1.0);
}
#endif
