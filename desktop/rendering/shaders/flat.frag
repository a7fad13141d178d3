in vec2 place;
in vec4 tint;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    // Leaning toward the larger mipmap keeps text crisp where it lies at a slant.
    pixel = tint * texture(picture, place, -0.8);
#else
    pixel = tint;
#endif
}
