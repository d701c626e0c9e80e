#include "Widgets/Common"

#ifndef VERTEX
void main() {
    // The bias keeps small icons crisp.
    vec4 texel = texture(uTexture, vPoint.zw, -0.6);
    float cover = clamp(0.5 - outlineDistance() * vSweep.w, 0.0, 1.0) * sweepCover();
    oColor = vec4(texel.rgb, 1.0) * vColor * (texel.a * cover);
}
#endif
