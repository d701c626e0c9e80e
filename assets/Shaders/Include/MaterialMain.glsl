// Comes after a material's own file, whose switches it obeys: PIXEL_LIGHT, UNLIT, NO_FOG, NO_SHADOW and CUTOUT.
#if defined(SHADOW_MAP) && !defined(NO_SHADOW) && !defined(UNLIT) && !defined(DEPTH_ONLY)
#define SHADOWED
#endif

// The linker drops those that a material leaves unread.
VARYING vec4 vColor;
VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec2 vUv;
VARYING vec4 vExtra;
VARYING float vOcclusion;
VARYING vec4 vLight; // the ambient light, and the share of the sun
VARYING float vFog;
VARYING vec3 vShadowPlace;

#ifdef VERTEX
#include "Include/MaterialVertex"
#else
#include "Include/MaterialPixel"
#endif
