// Five petals round a golden heart.
void main()
{
    float reach = length(meshUv);
    float petal = abs(cos(2.5 * atan(meshUv.x, meshUv.y)));
    float edge = reach - 0.5 - 0.46 * sqrt(petal);
    vec3 colour = mix(mix(meshColour.rgb, vec3(1.0), 0.65), meshColour.rgb, smoothstep(0.2, 0.7, reach));
    colour *= mix(0.8, 1.0, smoothstep(0.0, 0.25, petal));
    colour = mix(colour, vec3(1.0), within(-edge - 0.07));
    colour = mix(colour, mix(vec3(1.0, 0.93, 0.5), vec3(1.0, 0.68, 0.1), reach * 4.0), within(reach - 0.23));
    result = vec4(colour, meshColour.a * within(edge));
}
