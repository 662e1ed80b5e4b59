// A rounded box with a soft edge, for shadows and pools of light. _Shape is its half size, corner and softness.
uniform vec4 _Shape;

void main()
{
    float edge = roundedBox(meshUv * _Shape.xy, _Shape.xy, _Shape.z);
    result = vec4(_Color.rgb, _Color.a * smoothstep(0.0, -_Shape.w, edge));
}
