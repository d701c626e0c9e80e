// Copies a finished picture to where it is shown.
VARYING vec2 vUv;

#ifdef VERTEX
#include "Include/ScreenTriangle"

void main() {
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
    vUv = screenCorner() * 0.5 + 0.5;
}
#else
uniform sampler2D uPicture;
uniform vec2 uTexel;
out vec4 oColor;

vec4 at(vec2 offset) {
    return textureLod(uPicture, vUv + offset * uTexel, 0.0);
}

#if defined(SMOOTH_EDGES)
float brightnessAt(ivec2 offset) {
    ivec2 texel = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), ivec2(1.0 / uTexel - 0.5));
    return dot(texelFetch(uPicture, texel, 0).rg, vec2(0.4, 0.6));
}

// Finds which way an edge runs and blurs along it, never across.
void main() {
    vec2 slope = vec2(
        brightnessAt(ivec2(1, 0)) - brightnessAt(ivec2(-1, 0)),
        brightnessAt(ivec2(0, 1)) - brightnessAt(ivec2(0, -1)));
    float steepness = length(slope);
    vec2 along = vec2(-slope.y, slope.x) / max(steepness, 0.08) * 0.7;
    oColor = vec4(0.5 * (at(along).rgb + at(-along).rgb), 1.0);
}
#elif defined(TO_TEXTURE)
// Blending left the colours multiplied by alpha, and textures hold them straight. Clear texels take the colour of
// their neighbours, or filtering would draw a dark line round the picture.
void main() {
    vec4 here = at(vec2(0.0));
    vec4 around = at(vec2(2.0, 2.0)) + at(vec2(-2.0, 2.0)) + at(vec2(2.0, -2.0)) + at(vec2(-2.0, -2.0));
    vec4 source = here.a > 0.0 ? here : around;
    oColor = vec4(source.rgb / max(source.a, 1e-4), here.a);
#ifdef BUST
    // The body ends in an arc, as on a medallion; ears and horns above the middle are left whole.
    oColor.a *= smoothstep(0.5, 0.49, length(vec2(vUv.x - 0.5, max(vUv.y - 0.5, 0.0))));
#endif
}
#else
void main() {
    oColor = at(vec2(0.0));
}
#endif
#endif
