in vec2 meshUv;
in vec4 tint;

uniform sampler2D picture;

out vec4 result;

void main()
{
    // The bias keeps to the sharper of two mip levels.
    result = texture(picture, meshUv, -0.5) * tint;
}
