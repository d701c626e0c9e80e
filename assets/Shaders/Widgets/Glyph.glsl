#include "Widgets/Common"

#ifndef VERTEX
void main() {
    // Here vShape holds the pixels that the field spans, and the thickening.
    float inside = (textureLod(uTexture, vPoint.zw, 0.0).r - 0.5) * vShape.x + vShape.y;
    oColor = vColor * clamp(inside + 0.5, 0.0, 1.0);
}
#endif
