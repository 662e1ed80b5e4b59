void main()
{
    vec2 fromGlow = (worldPosition.xy - vec2(0.0, 0.2)) / vec2(9.0, 4.2);
    float glow = 1.0 / (1.0 + 3.0 * dot(fromGlow, fromGlow));
    // Faint diamonds, as of old wallpaper.
    vec2 tile = abs(fract(worldPosition.xy / vec2(1.1, 1.5)) - 0.5);
    float pattern = smoothstep(0.06, 0.0, abs(tile.x + tile.y - 0.5));
    float foot = smoothstep(-0.7, 0.3, worldPosition.y);
    result = vec4(mix(NIGHT, _Color.rgb, glow * foot * (1.0 + 0.16 * pattern)), 1.0);
}
