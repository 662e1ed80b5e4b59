in vec3 position;
in vec3 normal;
in vec3 spare; // The smoothed normal, where the mesh has one.

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec3 eye;
uniform float _OutlineWidth;

void main()
{
    vec3 worldPosition = (model * vec4(position, 1.0)).xyz;
    vec3 outward = transpose(inverse(mat3(model))) * (spare == vec3(0.0) ? normal : spare);

    // Growing with the distance keeps the outline equally wide on screen.
    float width = _OutlineWidth * distance(worldPosition, eye) / 1000.0;
    gl_Position = viewProjection * vec4(worldPosition + outward * width / max(length(outward), 1e-6), 1.0);
}
