// Kept small: software rendering shades vertices on one thread and pixels on all of them.

layout(location = 0) in vec3 meshPosition;
layout(location = 1) in vec3 meshNormal;
layout(location = 2) in vec2 meshCoordinates;
layout(location = 3) in vec4 meshColour;
layout(location = 4) in float meshOcclusion;

// A decal draws a surface's triangles again, and must land on exactly the same depths.
invariant gl_Position;

out vec3 position;
out vec4 normalAndOcclusion;
out vec2 coordinates;
out vec4 vertexColour;

uniform mat4 meshToClip;
uniform mat4 meshToWorld;
uniform mat4 normalToWorld;
uniform vec4 tiling;

void main()
{
    gl_Position = meshToClip * vec4(meshPosition, 1.0);
    position = (meshToWorld * vec4(meshPosition, 1.0)).xyz;
    normalAndOcclusion = vec4(mat3(normalToWorld) * meshNormal, meshOcclusion);
    coordinates = meshCoordinates * tiling.xy + tiling.zw;
    vertexColour = meshColour;
}
