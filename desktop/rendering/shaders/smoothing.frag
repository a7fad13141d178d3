// Finds the direction of an edge from the four diagonal neighbours and blurs along it.
uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

float brightness(vec2 at)
{
    return dot(textureLod(picture, at, 0.0).rg, vec2(0.35, 0.65));
}

void main()
{
    vec2 at = gl_FragCoord.xy * pixelSize;
    vec2 corner = 0.5 * pixelSize;
    float rising = brightness(at + corner) - brightness(at - corner);
    float falling = brightness(at + vec2(-corner.x, corner.y)) - brightness(at + vec2(corner.x, -corner.y));
    if (abs(rising) + abs(falling) < 0.07)
        discard;

    vec2 along = vec2(rising + falling, falling - rising);
    vec2 size = abs(along);
    along *= min(0.4 / (min(size.x, size.y) + 0.004), 1.4 / max(size.x, size.y)) * pixelSize;
    pixel = 0.5 * (textureLod(picture, at + along, 0.0) + textureLod(picture, at - along, 0.0));
}
