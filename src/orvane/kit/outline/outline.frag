uniform vec4 _OutlineColor;

out vec4 result;

void main()
{
    result = _OutlineColor;
}
