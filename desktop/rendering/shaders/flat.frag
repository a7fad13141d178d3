in vec2 place;
in vec4 tint;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = tint * texture(picture, place);
#else
    pixel = tint;
#endif
}
