// Blurs along edges. Pixels are shaded in blocks of two by two, so each reads only its own outer corner of the block and
// learns the other three from the derivatives: one read finds the edge, and most pixels stop there.
uniform sampler2D picture;
uniform vec2 pixelSize;

out vec4 pixel;

void main()
{
    vec2 outward = fract(floor(gl_FragCoord.xy) * 0.5) * 2.0 - 0.5;
    float brightness = dot(textureLod(picture, (gl_FragCoord.xy + outward) * pixelSize, 0.0).rg, vec2(0.35, 0.65));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    vec2 size = abs(along);
    if (size.x + size.y < 0.07)
        discard;

    vec2 at = gl_FragCoord.xy * pixelSize;
    along *= min(0.35 / (min(size.x, size.y) + 0.004), 1.0 / max(size.x, size.y)) * pixelSize;
    pixel = 0.5 * (textureLod(picture, at + along, 0.0) + textureLod(picture, at - along, 0.0));
}
