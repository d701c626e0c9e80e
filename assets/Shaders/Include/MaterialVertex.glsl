layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec4 aExtra;

uniform mat4 uModel;
uniform vec4 uTint;

#ifdef SKINNED
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
uniform mat3x4 uBones[MAX_BONES];
#endif

#ifdef INSTANCED
layout(location = 7) in mat3x4 aInstance;
layout(location = 10) in vec4 aInstanceTint;
uniform vec3 uThinning; // 1 / draw distance, density (0: no thinning), 1 / instances in the chunk

// InstanceSet draws as many of a chunk as this keeps at its nearest point.
float keptShare(float farness) {
    float left = clamp((1.0 - farness) / 0.8, 0.0, 1.0);
    return uThinning.y * left * left;
}

float instanceFade(vec3 origin) {
    float farness = distance(origin, uEye) * uThinning.x;
    float rank = float(gl_InstanceID) * uThinning.z;
    float thinned = uThinning.y > 0.0 ? clamp(5.0 * (1.0 - rank / max(keptShare(farness), 1e-4)), 0.0, 1.0) : 1.0;
    return thinned * smoothstep(1.0, 0.88, farness);
}
#endif

void main() {
    vec4 position = vec4(aPosition, 1.0);
    vec4 normal = vec4(aNormal, 0.0);
#ifdef SKINNED
    ivec4 bones = ivec4(aBones);
    mat3x4 skin = uBones[bones.x] * aWeights.x + uBones[bones.y] * aWeights.y
        + uBones[bones.z] * aWeights.z + uBones[bones.w] * aWeights.w;
    position.xyz = position * skin;
    normal.xyz = normal * skin;
#endif
    position = uModel * position;
    normal = uModel * normal;

    Vertex v = Vertex(position.xyz, normal.xyz, aColor * uTint, aUv, aExtra, aPosition, aNormal, uModel[3].xyz, 1.0, 1.0);
#ifdef INSTANCED
    v.position = position * aInstance;
    v.normal = normal * aInstance;
    v.origin = vec3(aInstance[0].w, aInstance[1].w, aInstance[2].w);
    v.color *= aInstanceTint;
    v.fade = instanceFade(v.origin);
#endif
    v.normal = normalize(v.normal);
    shape(v);

    gl_Position = uViewProjection * vec4(v.position, 1.0);
    vColor = v.color;
    vPosition = v.position;
    vNormal = v.normal;
    vUv = v.uv;
    vExtra = v.extra;
    vOcclusion = v.occlusion;
    vLight = vec4(ambientLight(v.normal) * v.occlusion, lightShare(v.normal));
    vFog = fogAmount(v.position);
    // Looked up a little off the surface, so that it does not shade itself.
    vShadowPlace = (uShadowMatrix * vec4(v.position + (v.normal + uLightDirection) * uShadowOffset, 1.0)).xyz;
}
