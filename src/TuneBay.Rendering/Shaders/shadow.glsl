uniform sampler2DShadow shadowMap;
uniform mat4 worldToShadow;
uniform float shadowTexelWidth;

// How much of the key light reaches a point, from 0 to 1.
float keyLightAt(vec3 point)
{
    vec3 inMap = (worldToShadow * vec4(point, 1.0)).xyz;
    vec3 at = vec3(inMap.xy, min(inMap.z, 0.999)) * 0.5 + 0.5;
    vec3 near = vec3(0.45, 1.1, 0.0) / float(textureSize(shadowMap, 0).x);
    vec3 across = vec3(-near.y, near.x, 0.0);
    float lit = texture(shadowMap, at + near) + texture(shadowMap, at - near)
        + texture(shadowMap, at + across) + texture(shadowMap, at - across);
    return mix(lit / 4.0, 1.0, smoothstep(0.95, 1.0, max(abs(inMap.x), abs(inMap.y))));
}
