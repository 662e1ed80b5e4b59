void main()
{
    float shine = smoothstep(0.45, 0.2, length(meshUv - vec2(-0.3, 0.3)));
    result = vec4(mix(meshColour.rgb, vec3(1.0), 0.7 * shine), meshColour.a * within(length(meshUv) - 0.9));
}
