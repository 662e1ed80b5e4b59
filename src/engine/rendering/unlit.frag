in vec4 meshColour;

uniform vec4 _Color;

out vec4 result;

void main()
{
    result = _Color * meshColour;
}
