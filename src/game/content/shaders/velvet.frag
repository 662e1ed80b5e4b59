// Cloth with a sheen towards its middle, a faint quilting, and a line of gold stitches inside its edge.
uniform vec4 _Shape;

void main()
{
    vec2 point = localPosition.xz;
    float edge = roundedBox(point, _Shape.xy, _Shape.z);
    vec2 fromMiddle = point / _Shape.xy;
    vec2 quilt = abs(fract(point / vec2(0.62, 0.8)) - 0.5);

    float shade = (1.12 - 0.26 * dot(fromMiddle, fromMiddle)) * mix(0.66, 1.0, smoothstep(0.0, -0.3, edge));
    shade -= 0.07 * smoothstep(0.09, 0.0, abs(quilt.x + quilt.y - 0.5)) * step(edge, -0.2);
    float stitch = within(abs(edge + 0.17) - 0.016) * smoothstep(0.1, 0.2, abs(fract(point.x * 3.6) - 0.5));
    result = vec4(mix(_Color.rgb * shade, vec3(1.0, 0.82, 0.42), 0.75 * stitch), 1.0);
}
