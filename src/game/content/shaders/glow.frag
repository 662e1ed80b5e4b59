void main()
{
    float strength = max(1.0 - dot(meshUv, meshUv), 0.0);
    result = _Color * meshColour * vec4(vec3(1.0), strength * strength);
}
