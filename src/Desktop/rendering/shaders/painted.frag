// UI painted on a floor or wall, which things in front of it hide.
noperspective in vec2 uv;
noperspective in vec4 tint;
noperspective in vec3 depthAt;
uniform sampler2D picture;
uniform sampler2D worldDepth;
out vec4 result;

void main()
{
    result = texture(picture, uv) * tint * step(depthAt.z, texture(worldDepth, depthAt.xy).r);
}
