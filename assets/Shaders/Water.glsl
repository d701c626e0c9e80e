// Still water: coloured by its depth (extra.x), mirroring the sky in its ripples, with glints and a lapping shore line.
#define UNLIT
#define NO_SHADOW
uniform vec4 shallows = vec4(0.3, 0.74, 0.74, 1.0);
uniform vec4 depths = vec4(0.08, 0.46, 0.64, 1.0);

#ifdef VERTEX
void shape(inout Vertex v) {
    v.color = vec4(ambientLight(v.normal) + uLightColor * max(uLightDirection.y, 0.0) * 0.8, 1.0);
}
#else
void surface(inout Surface s) {
    float depth = s.extra.x;
    vec4 swell = noise(s.position.xz * 0.06 + uTime * vec2(0.008, 0.005)) - 0.5;
    vec4 chop = noise(s.position.zx * 0.085 - uTime * vec2(0.004, 0.011) + swell.gb * 0.03) - 0.5;
    vec3 normal = normalize(vec3(swell.b + chop.r * 0.6, 5.0, chop.b + swell.r * 0.6));
    vec3 away = normalize(s.position - uEye);
    vec3 mirrored = reflect(away, normal);
    mirrored.y = abs(mirrored.y);

    vec3 light = s.color.rgb;
    float veins = smoothstep(0.09, 0.0, abs(swell.b + chop.b)) * smoothstep(1.6, 0.1, depth);
    vec3 body = (mix(shallows.rgb, depths.rgb, smoothstep(0.0, 1.3, depth)) + veins * 0.09) * light;
    float glance = 1.0 + dot(away, normal);
    vec3 color = mix(body, skyColor(normalize(mirrored + vec3(0.0, 0.08, 0.0))), 0.08 + 0.55 * glance * glance * glance * glance);
    // By night the glitter is drawn out into a path towards the moon.
    float glint = smoothstep(0.988, 0.997, dot(mirrored, uLightDirection)) * 1.6;
    float moonPath = smoothstep(0.93, 1.0, dot(mirrored, uMoonDirection)) * smoothstep(0.05, 0.3, chop.r + swell.r);
    color += uLightColor * (glint + uNight * moonPath * 1.4);

    float shore = depth + swell.b * 0.08;
    float lap = smoothstep(0.75, 1.0, sin(shore * 42.0 + uTime * 1.3)) * smoothstep(0.3, 0.05, shore) * (0.4 + chop.b);
    float foam = clamp(smoothstep(0.05, 0.025, shore) * 0.7 + lap, 0.0, 1.0);
    float cover = max(mix(0.45, 0.93, smoothstep(0.0, 0.55, depth)), foam);
    s.color = vec4(mix(color, light * 0.97, foam), cover * smoothstep(0.0, 0.02, depth));
}
#endif
