// A dip in a flat surface: shaded under its far wall, with a bright lip along the near one.
uniform vec4 _Shape;

void main()
{
    vec2 point = meshUv * _Shape.xy;
    vec2 halfSize = _Shape.xy - 0.05;
    float inside = within(roundedBox(point, halfSize, _Shape.z));
    float lip = within(roundedBox(point + vec2(0.0, 0.035), halfSize, _Shape.z));
    float wall = smoothstep(-0.1, 0.02, roundedBox(point + vec2(-0.03, 0.08), halfSize + 0.03, _Shape.z));
    vec3 floorColour = _Color.rgb * mix(vec3(1.0), vec3(0.7, 0.6, 0.62), wall);
    result = mix(vec4(1.0, 0.95, 0.8, 0.5 * lip), vec4(floorColour, _Color.a), inside);
}
