// A triangle wave in place of a sine: this runs for most of the picture, often on a software renderer.
float wave(float x)
{
    return smoothstep(0.0, 1.0, abs(fract(x) * 2.0 - 1.0)) - 0.5;
}

uniform float _PlankWidth;

void main()
{
    float across = worldPosition.z / _PlankWidth + 0.5;
    float along = worldPosition.x + floor(across) * 3.7;
    float grain = wave(worldPosition.z * 2.3 + wave(along * 0.11) * 1.1 + wave(worldPosition.z * 0.43 + along * 0.04) * 1.6);
    float seam = smoothstep(0.045, 0.01, (0.5 - abs(fract(across) - 0.5)) * _PlankWidth);
    vec3 colour = _Color.rgb * (1.0 + grain * vec3(0.05, 0.075, 0.1) - 0.35 * seam + 0.07 * wave(floor(across) * 0.37));
    result = vec4(inLampLight(lit(colour, normalize(worldNormal))), 1.0);
}
