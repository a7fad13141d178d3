// Light is worked out here, for each corner, because software OpenGL pays dearly for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 model;
uniform vec3 normalScale;
uniform vec4 tint;
uniform vec4 uvPlacement;
uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform float shadowOffset;
uniform vec3 toSun;
uniform vec3 toViewer;
uniform vec3 sunColor;
uniform vec3 skyLight;

out vec4 inShade;
out vec3 sunlight;
out vec3 shadowPoint;
out vec2 place;

const vec3 DECK_BOUNCE = vec3(0.74, 0.72, 0.76);

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec4 paint = color * tint;
    gl_Position = viewProjection * vec4(world, 1.0);

#ifdef TEXTURED
    place = uv * uvPlacement.xy + uvPlacement.zw;
    place.y = 1.0 - place.y;
#else
    place = world.xz;
#endif

#ifdef UNLIT
    inShade = paint;
#else
    vec3 n = mat3(model) * (normal * normalScale);
    n *= inversesqrt(max(dot(n, n), 1e-30));
    float facing = dot(n, toSun);

    // Upright faces darken toward the deck, which seats things on it.
    float nearDeck = clamp(1.0 - abs(world.y) * 0.8, 0.0, 1.0) * (1.0 - max(n.y, 0.0));
    vec3 ambient = mix(DECK_BOUNCE, skyLight * 0.9, n.y * 0.5 + 0.5) * (1.0 + 0.10 * min(facing, 0.0) + 0.05 * n.z * toViewer.z);
    float sun = clamp(facing / max(toSun.y, 0.5), 0.0, 1.0);
    sun *= 2.0 - sun;

    // A broad glint and a pale rim make the shapes read as glossy toys.
    float glint = pow(max(dot(n, normalize(toSun + toViewer)), 0.0), 24.0) * 0.17 * (1.0 - n.y * n.y * n.y * n.y);
    float rim = 1.0 - clamp(dot(n, toViewer) * 2.0, 0.0, 1.0);
    paint.rgb *= 1.0 - 0.13 * nearDeck;

    // Light that bounces between things of one colour makes their shade richer, where plain dimming would turn it grey.
    vec3 shade = paint.rgb * ambient * (0.76 + 0.24 * paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01)));
    inShade = vec4(shade + skyLight * (0.05 * rim * rim), paint.a);
    sunlight = (paint.rgb * sunColor * 1.02 - shade) * sun + glint;
    shadowPoint = (worldToShadow * vec4(world + n * (shadowOffset * (1.25 - max(n.y, 0.0))), 1.0)).xyz;
#endif
}
