uniform float _Gloss;

void main()
{
    vec3 normal = normalize(worldNormal);
    float glint = max(dot(normal, normalize(LAMP + normalize(eye - worldPosition))), 0.0);
    result = vec4(lit(_Color.rgb, normal) + _Gloss * smoothstep(0.9, 0.98, glint), 1.0);
}
