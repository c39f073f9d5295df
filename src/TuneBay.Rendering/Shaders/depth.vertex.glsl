layout(location = 0) in vec3 meshPosition;

uniform mat4 meshToClip;

void main()
{
    gl_Position = meshToClip * vec4(meshPosition, 1.0);
}
