// Put in front of every fragment shader of the stage: its inputs and its one warm lamp.
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 localPosition;
in vec2 meshUv;
in vec4 meshColour;

uniform vec3 eye;
uniform float time;
uniform vec4 _Color;

out vec4 result;

const vec3 LAMP = vec3(-0.42, 0.78, -0.46);
const vec3 NIGHT = vec3(0.135, 0.075, 0.29);

vec3 lit(vec3 colour, vec3 normal)
{
    float facing = max(dot(normal, LAMP), 0.0);
    return colour * mix(vec3(0.56, 0.48, 0.66), vec3(1.12, 1.12, 1.07), facing);
}

// The lamp's pool of light lies on the board and the tray; beyond it everything sinks into the night.
vec3 inLampLight(vec3 colour)
{
    vec2 away = (worldPosition.xz - vec2(0.0, -1.0)) / vec2(9.5, 8.6);
    return mix(colour, NIGHT + colour * 0.14, smoothstep(0.2, 1.0, dot(away, away)));
}

// The distance to the edge of a rounded box about the origin, negative inside.
float roundedBox(vec2 point, vec2 halfSize, float corner)
{
    vec2 beyond = abs(point) - halfSize + corner;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - corner;
}

// 1 where a distance is negative and 0 where it is positive, smoothed over one pixel.
float within(float distance)
{
    return clamp(0.5 - distance / max(fwidth(distance), 1e-5), 0.0, 1.0);
}
