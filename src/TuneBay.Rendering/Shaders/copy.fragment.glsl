#include "filter.glsl"

void main()
{
    result = texture(source, place);
}
