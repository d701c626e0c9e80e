// Vertex colours under the sun and the sky.
uniform vec4 color = vec4(1.0);
uniform vec3 emission = vec3(0.0);
uniform float gloss = 0.0;

#ifdef VERTEX
void shape(inout Vertex v) {
    v.position = mix(v.origin, v.position, v.fade);
    v.color *= color;
    vec3 halfway = normalize(normalize(uEye - v.position) + uLightDirection);
    v.color.rgb += gloss * pow(max(dot(v.normal, halfway), 0.0), 16.0);
}
#else
void surface(inout Surface s) {
    s.emission = emission;
}
#endif
