in vec3 position;
in vec3 normal;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 eye;
uniform float _WobbleX;
uniform float _WobbleZ;
// From the vial's foot to its middle, in world space.
uniform vec3 _FillAmount;
// The top of each layer above the foot, with the vial upright.
uniform vec4 _Levels;

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 localPosition;
out vec2 meshUv;
out vec4 meshColour;
flat out vec3 localEye;
flat out vec3 liquidUp;
flat out vec4 levels;

void main()
{
    mat4 toLocal = inverse(model);
    worldPosition = (model * vec4(position, 1.0)).xyz;
    worldNormal = normal * mat3(toLocal);
    localPosition = position;
    localEye = (toLocal * vec4(eye, 1.0)).xyz;
    meshUv = vec2(0.0);
    meshColour = vec4(1.0);

    // The liquid keeps level in the world, give or take its wobble.
    vec2 wobble = vec2(_WobbleX, _WobbleZ) * 1.6;
    wobble /= 1.0 + 1.8 * length(wobble);
    liquidUp = normalize(vec3(wobble.x, 1.0, wobble.y) * mat3(model));

    // A tilted vial is not as deep, so its layers thin out about the middle.
    vec3 middle = mat3(toLocal) * _FillAmount;
    float tilt = smoothstep(0.25, 1.0, length(liquidUp.xz));
    levels = dot(middle, liquidUp) + (_Levels - middle.y) * mix(1.0, 0.62, tilt) + 0.1 * tilt;

    gl_Position = viewProjection * vec4(worldPosition, 1.0);
}
