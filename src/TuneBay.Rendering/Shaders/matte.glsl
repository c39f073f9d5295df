uniform vec3 matte[9];

// The light that the surroundings give to a white matte surface facing this way.
vec3 matteLight(vec3 n)
{
    vec3 light = matte[0] + matte[1] * n.x + matte[2] * n.y + matte[3] * n.z
        + matte[4] * (n.x * n.y) + matte[5] * (n.y * n.z) + matte[6] * (n.z * n.x)
        + matte[7] * (3.0 * n.y * n.y - 1.0) + matte[8] * (n.x * n.x - n.z * n.z);
    return max(light, 0.0);
}
