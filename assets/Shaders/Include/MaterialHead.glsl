// Comes before a material's own file, which defines shape() for vertices and surface() for pixels.
#include "Include/Frame"

struct Vertex {
    vec3 position;     // in the world, after skinning and instancing
    vec3 normal;
    vec4 color;        // the mesh's colour times the tint
    vec2 uv;
    vec4 extra;
    vec3 restPosition; // as stored in the mesh
    vec3 restNormal;
    vec3 origin;       // where the object or instance stands
    float occlusion;   // scales the ambient light
    float fade;        // falls to 0 as an instance leaves its draw distance or is thinned out
};

struct Surface {
    vec4 color;
    vec3 position;
    vec3 normal;
    vec2 uv;
    vec4 extra;
    vec3 emission;
    float occlusion;
    float rim;         // needs PIXEL_LIGHT, as does gloss
    float gloss;
};
