// What every filter has: the picture that it reads, and its own place in that picture from 0 to 1.

in vec2 place;
out vec4 result;

uniform sampler2D source;
uniform vec2 texel;
