#include "Widgets/Common"

#ifndef VERTEX
void main() {
    float outside = outlineDistance();
    float cover = smoothstep(0.0, 1.0, 0.5 - outside * vSweep.w) * sweepCover();
    oColor = mix(vEdgeColor, vColor, clamp(0.5 - outside - vShape.w, 0.0, 1.0)) * cover;
}
#endif
