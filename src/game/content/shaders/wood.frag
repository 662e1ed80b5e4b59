uniform float _PlankWidth;

// A triangle wave in place of a sine: this runs for most of the picture, often on a software renderer.
float wave(float x)
{
    return abs(fract(x) - 0.5);
}

void main()
{
    float across = worldPosition.z / _PlankWidth + 0.5;
    float plank = floor(across);
    float bend = wave(worldPosition.x * 0.11 + worldPosition.z * 0.21 + plank * 0.41);
    float grain = wave(worldPosition.z * 2.3 + bend * bend * (18.0 - 24.0 * bend));
    float seam = clamp(1.3 - wave(across + 0.5) * _PlankWidth * 28.0, 0.0, 1.0);
    vec3 colour = _Color.rgb * (0.955 + grain * vec3(0.1, 0.15, 0.2) - 0.35 * seam + 0.1 * wave(plank * 0.37));
    result = vec4(inLampLight(lit(colour, worldNormal)), 1.0);
}
