// A lit cell: a bright rim that breathes, round a paler middle.
uniform vec4 _Shape;

void main()
{
    float edge = roundedBox(meshUv * _Shape.xy, _Shape.xy - 0.2, _Shape.z);
    float breath = 0.85 + 0.15 * sin(time * 7.0);
    float rim = within(abs(edge + 0.02) - 0.035);
    float glow = edge < 0.0 ? 0.72 + 0.28 * smoothstep(-0.3, 0.0, edge) : smoothstep(0.2, 0.0, edge) * 0.7;
    result = vec4(mix(_Color.rgb, vec3(1.0), rim), max(rim, glow * breath));
}
