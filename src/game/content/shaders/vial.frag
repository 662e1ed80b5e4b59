// The glass and all the liquid in it, found by following the line of sight into the vial.
flat in vec3 localEye;
flat in vec3 liquidUp;
flat in vec4 levels;

uniform vec3 _Liquid0;
uniform vec3 _Liquid1;
uniform vec3 _Liquid2;
uniform vec3 _Liquid3;
uniform vec4 _Levels;
// The height of the inner floor, and that of one layer.
uniform vec2 _Scale;
uniform float _Glow;

float innerRadius(float height)
{
    return mix(0.44 - 0.085 * height, 0.14, smoothstep(1.0, 1.27, height));
}

vec4 over(vec4 below, vec3 colour, float alpha)
{
    return mix(below, vec4(colour, 1.0), alpha);
}

vec4 liquid(vec3 normal, float facing)
{
    float height = dot(localPosition, liquidUp);
    float pixel = fwidth(height);
    vec4 passed = clamp((height - levels) / pixel + 0.5, 0.0, 1.0);

    vec3 side = mix(mix(mix(_Liquid0, _Liquid1, passed.x), _Liquid2, passed.y), _Liquid3, passed.z);
    side *= mix(vec3(0.62, 0.56, 0.72), vec3(1.06), smoothstep(0.15, 0.75, facing - 0.16 * normal.x));
    vec3 toLines = abs(height - levels.xyz);
    float line = smoothstep(1.3 * pixel, 0.2 * pixel, min(min(toLines.x, toLines.y), toLines.z));
    side = mix(side, side * 0.45 + NIGHT * 0.1 + 0.3 * step(dot(side, side), 0.3), 0.62 * line);
    float sideCover = within(_Scale.x - localPosition.y);

    vec3 sight = localPosition - localEye;
    vec3 onSurface = localPosition + sight * (levels.w - height) / dot(sight, liquidUp);
    float fromMiddle = length(onSurface.xz) / innerRadius(onSurface.y);
    float surfaceCover = within(fromMiddle - 1.0) * step(0.0, onSurface.y) * step(onSurface.y, 1.5);
    vec3 surface = mix(_Liquid3, vec3(1.0), 0.11 + 0.26 * smoothstep(0.74, 0.92, fromMiddle));

    // Between the surface's near edge and the glass lies only the thickness of the wall.
    float nearWall = step(dot(onSurface.xz, localEye.xz), 0.0) > 0.5 ? 0.0 : sideCover * step(fromMiddle, 1.2);
    float cover = mix(sideCover, max(surfaceCover, nearWall), passed.w) * step(_Scale.x + 0.005, _Levels.w);
    return vec4(mix(side, surface, passed.w), 1.0) * cover;
}

// A short mark at the top of each layer's place, on the side towards the player's right.
float marks(vec3 normal)
{
    float layers = (localPosition.y - _Scale.x) / _Scale.y;
    float line = within(abs(layers - clamp(round(layers), 1.0, 4.0)) - 0.06);
    return line * within(abs(normal.x - 0.47) - 0.3) * step(_Levels.w + 0.05, localPosition.y);
}

void main()
{
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(eye - worldPosition);
    float facing = max(dot(normal, toEye), 0.0);
    float rim = 1.0 - facing;

    vec4 glass = vec4(0.82, 0.93, 1.0, 1.0) * (0.15 + 0.62 * rim * rim);
    vec4 inside = liquid(normal, facing);
    vec4 colour = inside + glass * (1.0 - inside.a);

    float streak = within(abs(normal.x + 0.6) - 0.075) * smoothstep(0.16, 0.3, localPosition.y) * smoothstep(1.04, 0.9, localPosition.y);
    float glint = smoothstep(0.975, 0.995, dot(normal, normalize(LAMP + toEye)));
    colour = over(colour, vec3(1.0), max(max(0.55 * streak, 0.8 * glint), 0.9 * marks(normal)));
    float lip = smoothstep(1.3, 1.36, localPosition.y) * smoothstep(0.11, 0.14, length(localPosition.xz));
    colour = over(colour, vec3(0.9, 0.97, 1.0), 0.5 * lip);
    // A darker edge keeps the glass in sight against the pale board.
    colour = over(colour, vec3(0.36, 0.42, 0.72), 0.7 * smoothstep(0.42, 0.08, facing));
    colour = over(colour, mix(_Liquid3, vec3(1.0), 0.7), _Glow);
    result = vec4(colour.rgb / colour.a, colour.a);
}
