void main()
{
    float ripple = sin(worldPosition.y * 14.0 + time * 50.0);
    float shine = smoothstep(0.45, 0.0, abs(normalize(worldNormal).x + 0.35));
    result = vec4(mix(_Color.rgb, vec3(1.0), shine * (0.3 + 0.15 * ripple)), 1.0);
}
