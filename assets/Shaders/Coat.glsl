// The coat of an animal. The mesh says what lies where (see CoatVertex), the material gives colours and a pattern,
// so any coat fits any animal.
#define PIXEL_LIGHT

uniform vec4 fur = vec4(0.87, 0.67, 0.36, 1.0);
uniform vec4 back = vec4(0.0);     // the colour along the spine; none leaves the fur as it is
uniform vec4 pale = vec4(0.98, 0.93, 0.82, 1.0);
uniform vec4 accent = vec4(0.45, 0.28, 0.16, 1.0);
uniform vec4 mark = vec4(0.17, 0.11, 0.09, 1.0);
uniform vec4 heart = vec4(0.0);    // the inside of a rosette; none makes solid spots
uniform vec4 iris = vec4(0.33, 0.19, 0.1, 1.0);
uniform float pupil = 0.5;
uniform float spots = 0.0;         // spots to the metre
uniform float spotSize = 0.45;
uniform float stripes = 0.0;       // stripes to the metre
uniform float stripeWidth = 0.5;
uniform float stripeBreak = 0.0;   // how much stripes wander and taper out
uniform float rings = 0.0;         // rings to the metre of tail
uniform float glow = 0.0;          // how much the marks shine by themselves
uniform float sheen = 0.0;
uniform float hair = 1.0;          // 0 for shell, snow and scales

VARYING vec3 vRest;
VARYING vec3 vRestNormal;

#ifdef VERTEX
void shape(inout Vertex v)
{
    vRest = v.restPosition;
    vRestNormal = v.restNormal;
}
#else
const float EYE_ZONE = 2.5;
// Turned, so that no row of the spots' lattice runs along the body.
const mat3 LATTICE = mat3(0.8, 0.36, -0.48, -0.6, 0.48, -0.64, 0.0, 0.8, 0.6);

float within(float edge, float value, float blur)
{
    return smoothstep(edge + blur, edge - blur, value);
}

// Depth below the skin counts for less, so that most spots are cut near their full size.
float distanceToSpot(vec3 place, vec3 normal)
{
    vec3 corner = floor(place - 0.5);
    float nearest = 9.0;
    for (int i = 0; i < 8; i++)
    {
        vec3 cell = corner + vec3(i & 1, (i >> 1) & 1, i >> 2);
        vec3 offset = cell + 0.32 + 0.36 * hash3(cell) - place;
        float depth = dot(offset, normal);
        nearest = min(nearest, dot(offset, offset) - 0.45 * depth * depth);
    }
    return sqrt(nearest);
}

// Gives the share of the mark in x and of a rosette's heart in y.
vec2 spotted(float zone, float strength, float pixel)
{
    const float border = 0.55;
    bool isLarge = zone > border;
    float density = spots * (isLarge ? 1.0 : 2.0);
    vec3 place = LATTICE * vRest * density + 31.0;
    vec3 wobble = sin(place.yzx * 9.0 + sin(place.zxy * 6.0));
    float away = distanceToSpot(place + wobble * 0.03, LATTICE * normalize(vRestNormal));
    // Spots shrink towards the border between the two sizes, so that none is cut in half there.
    float radius = spotSize * strength * (isLarge ? 1.0 : 0.76) * smoothstep(-0.12, 0.14, abs(zone - border));
    float blur = pixel * density + 0.012;
    float spot = within(radius, away, blur) * smoothstep(0.03, 0.12, radius);
    float open = heart.a * float(isLarge) * smoothstep(0.55, 0.8, radius / spotSize);
    float gap = smoothstep(0.45, 0.6, wobble.x * wobble.y + 0.3 * wobble.z);
    return vec2(spot * (1.0 - open * max(gap, within(radius * 0.64, away, blur))), open * within(radius * 0.85, away, blur));
}

float striped(float flow, float strength, float pixel)
{
    vec3 place = vec3(abs(vRest.x), vRest.yz) * stripes;
    float wander = sin(place.y * 1.9 + sin(place.z * 1.3) * 2.0 + place.x * 1.4);
    float phase = flow * stripes + wander * (0.09 + 0.1 * stripeBreak);
    float taper = 0.5 + 0.5 * sin(floor(phase) * 2.4 + place.y * 1.7 + place.x * 1.5);
    float width = stripeWidth * strength * (1.0 - stripeBreak * taper * taper);
    return within(width, abs(fract(phase) - 0.5) * 2.0, pixel * stripes * 3.0 + 0.03) * smoothstep(0.0, 0.1, width);
}

void drawEye(inout Surface s, float pixel)
{
    vec2 spot = s.extra.xy;
    float blur = min(pixel * 45.0, 0.3) + 0.015;
    float away = length(spot - vec2(-0.1, 0.04));
    vec3 color = iris.rgb * (0.95 - 0.5 * spot.y);
    color = mix(color * 0.5, color, within(0.76, away, 0.14));
    color = mix(vec3(0.96, 0.93, 0.86), color, within(0.95, away, blur));
    color = mix(color, vec3(0.04, 0.03, 0.04), within(pupil, away, blur));
    color = mix(vec3(0.1, 0.06, 0.05), color, within(0.86 - 0.06 * spot.y, s.extra.z, blur));
    float glint = within(0.19, length(spot - vec2(0.14, 0.34)), blur) + 0.6 * within(0.09, length(spot + 0.33), blur);
    s.color = vec4(color, 1.0);
    s.emission = color * 0.15 + glint * 0.9;
}

void surface(inout Surface s)
{
    float pixel = length(fwidth(vRest)) * 0.4;
    float flow = s.uv.x;
    float zone = s.uv.y;
    if (zone > EYE_ZONE)
    {
        drawEye(s, pixel);
        return;
    }

    float paleness = smoothstep(0.1, 0.9, s.extra.x);
    float accented = smoothstep(0.25, 0.75, s.extra.y);
    float strength = s.extra.w * (1.0 - 0.3 * paleness) * (1.0 - accented);
    vec3 color = mix(fur.rgb, back.rgb, back.a * smoothstep(0.1, 1.0, vRestNormal.y) * (0.45 + 0.55 * clamp(zone, 0.0, 1.0)));
    color = mix(mix(color, pale.rgb, paleness), accent.rgb, accented);

    float marked = 0.0;
    if (rings > 0.0 && zone < -0.5)
        marked = strength * within(0.45, abs(fract(flow * rings) - 0.5) * 2.0, pixel * rings * 2.0 + 0.06);
    else if (spots > 0.0)
    {
        vec2 spot = spotted(zone, strength, pixel);
        color = mix(color, heart.rgb, spot.y);
        marked = spot.x;
    }
    else if (stripes > 0.0)
        marked = striped(flow, strength, pixel);
    marked = max(marked, smoothstep(0.4, 0.6, s.extra.z));
    color = mix(color, mark.rgb, marked);
#if QUALITY >= 1
    // A grain that is longer than it is wide reads as hair.
    color *= 1.0 + hair * 0.12 * (noise(vec2(vRest.y * 2.2 + abs(vRest.x) * 1.7, vRest.z * 0.6)).a - 0.5);
#endif

    s.emission = mark.rgb * marked * glow * s.color.a;
    s.color = vec4(color * s.color.a + s.color.rgb, 1.0);
    // Light seeps through fur, which keeps the shaded side warm where it would turn muddy.
    s.emission += s.color.rgb * uLightColor * 0.3 * smoothstep(0.5, -0.2, dot(s.normal, uLightDirection));
    s.rim = 0.6;
    s.gloss = sheen;
}
#endif
