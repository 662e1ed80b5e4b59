in vec3 position;
in vec4 colour;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 eye;
uniform float _ZBias;

out vec4 meshColour;

const float BIAS_STEP = 0.002;

void main()
{
    vec3 worldPosition = (model * vec4(position, 1.0)).xyz;
    vec4 biased = viewProjection * vec4(worldPosition + (worldPosition - eye) * _ZBias * BIAS_STEP, 1.0);

    meshColour = colour;
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
    gl_Position.z = biased.z / biased.w * gl_Position.w;
}
