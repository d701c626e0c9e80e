// What the interface's shaders share. Lengths are in pixels, and colours have their alpha multiplied in.
VARYING vec4 vPoint; // xy from the item's centre, zw in its texture
VARYING vec4 vColor;
flat VARYING vec4 vEdgeColor;
flat VARYING vec4 vShape; // half the size, corner radius, edge width
flat VARYING vec4 vSweep; // cosine and sine of the angle, 0 up to half a turn / 1 beyond / 2 whole, sharpness

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec4 aPoint;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aEdgeColor;
layout(location = 4) in vec4 aShape;
layout(location = 5) in vec4 aSweep;

void main() {
    gl_Position = vec4(aPosition, 0.0, 1.0);
    vPoint = aPoint;
    vColor = aColor;
    vEdgeColor = aEdgeColor;
    vShape = aShape;
    vSweep = aSweep;
}
#else
uniform sampler2D uTexture;
out vec4 oColor;

float outlineDistance() {
    vec2 beyond = abs(vPoint.xy) - vShape.xy + vShape.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - vShape.z;
}

// A sector is two half planes, which is cheaper than an angle.
float sweepCover() {
    float afterStart = vPoint.x;
    float beforeEnd = -dot(vPoint.xy, vSweep.xy);
    float inside = mix(min(afterStart, beforeEnd), max(afterStart, beforeEnd), min(vSweep.z, 1.0));
    return max(clamp(inside + 0.5, 0.0, 1.0), vSweep.z - 1.0);
}
#endif
