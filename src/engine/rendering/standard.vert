in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 colour;

uniform mat4 model;
uniform mat4 viewProjection;

out vec3 worldPosition;
out vec3 worldNormal;
out vec3 localPosition;
out vec2 meshUv;
out vec4 meshColour;

void main()
{
    worldPosition = (model * vec4(position, 1.0)).xyz;
    worldNormal = mat3(model) * normal;
    localPosition = position;
    meshUv = uv;
    meshColour = colour;
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
}
