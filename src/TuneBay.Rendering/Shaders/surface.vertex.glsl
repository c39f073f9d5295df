// Whatever varies slowly is worked out here: a car's triangles are so small that each costs far more in pixels than in vertices.

#include "matte.glsl"

layout(location = 0) in vec3 meshPosition;
layout(location = 1) in vec3 meshNormal;
layout(location = 2) in vec2 meshCoordinates;
layout(location = 3) in vec4 meshColour;
layout(location = 4) in float meshOcclusion;

// A decal draws a surface's triangles again, and must land on exactly the same depths.
invariant gl_Position;

// Shading works relative to the eye.
out vec3 fromEye;
out vec4 normalAndOcclusion;
out vec2 coordinates;
out vec4 tint;
out vec3 frontMatteLight;

#ifdef Instanced
// Copies of one surface drawn at once bring their poses with them, worked out as they would be for a copy drawn alone.
layout(location = 5) in mat4 meshToClip;
layout(location = 9) in mat4 meshToEye;
layout(location = 13) in mat3 normalToWorld;
#else
uniform mat4 meshToClip;
uniform mat4 meshToEye;
uniform mat4 normalToWorld;
#endif
uniform vec4 tiling;
uniform vec4 materialColour;

void main()
{
    gl_Position = meshToClip * vec4(meshPosition, 1.0);
    fromEye = (meshToEye * vec4(meshPosition, 1.0)).xyz;
    coordinates = meshCoordinates * tiling.xy + tiling.zw;
#ifdef Decal
    tint = materialColour;
#else
    tint = materialColour * meshColour;
#endif
#ifdef Lit
    vec3 normal = normalize(mat3(normalToWorld) * meshNormal);
    normalAndOcclusion = vec4(normal, meshOcclusion);
    frontMatteLight = matteLight(normal);
#endif
}
