void main()
{
    float reach = length(meshUv);
    result = vec4(meshColour.rgb, meshColour.a * smoothstep(0.55, 0.92, reach) * smoothstep(1.0, 0.94, reach));
}
