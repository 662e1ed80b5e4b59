void main()
{
    vec2 arms = sqrt(abs(meshUv));
    result = vec4(meshColour.rgb, meshColour.a * smoothstep(1.0, 0.8, arms.x + arms.y));
}
