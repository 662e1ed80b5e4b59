in vec3 position;
in vec2 uv;
in vec4 colour;

uniform mat4 viewProjection;

out vec2 meshUv;
out vec4 tint;

void main()
{
    meshUv = uv;
    tint = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
