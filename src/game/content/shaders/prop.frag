// The alpha of the colour is how much the thing shines by itself.
void main()
{
    vec3 normal = normalize(worldNormal);
    float rim = 1.0 - max(dot(normal, normalize(eye - worldPosition)), 0.0);
    vec3 shaded = mix(inLampLight(lit(_Color.rgb, normal)), lit(_Color.rgb, normal), 0.3) + vec3(0.16, 0.1, 0.3) * rim * rim;
    result = vec4(mix(shaded, _Color.rgb * (1.05 - 0.5 * rim), _Color.a), 1.0);
}
