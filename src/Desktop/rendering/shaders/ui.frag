noperspective in vec2 uv;
noperspective in vec4 tint;
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texture(picture, uv) * tint;
}
