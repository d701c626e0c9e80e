out vec4 oColor;

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;

float sunlight() {
#ifdef SOFT_SHADOWS
    vec3 first = vec3(0.9, 0.4, 0.0) * uShadowTexel;
    vec3 second = vec3(-0.4, 0.9, 0.0) * uShadowTexel;
    float lit = 0.25 * (texture(uShadowMap, vShadowPlace + first) + texture(uShadowMap, vShadowPlace - first)
        + texture(uShadowMap, vShadowPlace + second) + texture(uShadowMap, vShadowPlace - second));
#else
    float lit = texture(uShadowMap, vShadowPlace);
#endif
    return mix(1.0, lit, shadowMapCover(vShadowPlace.xy));
}
#else
float sunlight() {
    return 1.0;
}
#endif

vec3 lighted(Surface s) {
#if defined(UNLIT)
    return s.color.rgb;
#elif defined(PIXEL_LIGHT)
    vec3 toEye = normalize(uEye - s.position);
    float facing = max(dot(s.normal, toEye), 0.0);
    float sun = lightShare(s.normal) * sunlight();
    vec3 ambient = ambientLight(s.normal) * (0.95 + 0.2 * facing) * s.occlusion * vOcclusion;
    float edge = (1.0 - facing) * (1.0 - facing) * (1.0 - facing);
    float glint = pow(max(dot(s.normal, normalize(toEye + uLightDirection)), 0.0), 48.0);
    return s.color.rgb * (ambient + uLightColor * sun)
        + s.rim * edge * (0.2 * uAmbient + 0.6 * sun * uLightColor)
        + s.gloss * glint * sun * 2.0 * uLightColor;
#else
    return s.color.rgb * (vLight.rgb * s.occlusion + uLightColor * vLight.a * sunlight());
#endif
}

// Colours fade in moonlight; blue light alone would turn yellow grass a muddy green.
vec3 moonlit(vec3 color) {
#ifdef UNLIT
    return color;
#else
    return mix(color, vec3(dot(color, vec3(0.36, 0.54, 0.16))), 0.4 * uNight);
#endif
}

void main() {
#if !defined(DEPTH_ONLY) || defined(CUTOUT)
    Surface s = Surface(vColor, vPosition, normalize(vNormal), vUv, vExtra, vec3(0.0), 1.0, 0.0, 0.0);
    surface(s);
#endif
#ifndef DEPTH_ONLY
    s.color.rgb = moonlit(s.color.rgb);
    vec3 color = lighted(s) + s.emission;
#ifndef NO_FOG
#ifdef ADDITIVE
    color *= 1.0 - vFog;
#else
    color = mix(color, uFogColor, vFog);
#endif
#endif
#ifdef OPAQUE
    s.color.a = 1.0;
#endif
    oColor = vec4(color, s.color.a);
#endif
}
