in vec4 inShade;
in vec3 sunlight;
in vec3 shadowPoint;
in vec2 place;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;
uniform vec3 fogColor;
uniform vec2 fogRange;
uniform float time;
uniform vec2 drift;

out vec4 pixel;

float shadowTap(float x, float y)
{
    return texture(shadowMap, shadowPoint + vec3(x, y, 0.0) * shadowTexel);
}

float sunShare()
{
#if defined(FINE_SHADOWS)
    float sum = 0.0;
    for (float y = -1.5; y < 2.0; y++)
        for (float x = -1.5; x < 2.0; x++)
            sum += shadowTap(x, y);
    return sum / 16.0;
#elif defined(PLANKS) || defined(TILES) || defined(CARPET)
    return 0.5 * (shadowTap(-0.4, 0.3) + shadowTap(0.4, -0.3));
#else
    return shadowTap(0.0, 0.0);
#endif
}

float random(vec2 cell)
{
    vec2 p = fract(cell * vec2(0.3183, 0.3679) + 0.17) * 23.0;
    return fract(p.x * p.y * (p.x + p.y));
}

// How much of this pixel is covered by lines of a width that lie on every whole number.
vec2 lines(vec2 p, vec2 width, vec2 perPixel)
{
    vec2 away = 0.5 - abs(fract(p) - 0.5);
    vec2 drawn = max(width, perPixel);
    return clamp((0.5 * drawn - away) / perPixel + 0.5, 0.0, 1.0) * width / drawn;
}

// A cheap sine of period 1, from -1 to 1.
vec2 wave(vec2 x)
{
    vec2 t = abs(fract(x) - 0.5) * 2.0;
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

// Two fields of wandering ripples, each from -1 to 1.
vec2 ripples(vec2 p)
{
    p += 0.16 * wave(p.yx * vec2(0.43, 0.37) + time * vec2(0.11, -0.09));
    p += 0.07 * wave(p.yx * vec2(1.13, 0.91) - time * vec2(0.17, 0.21));
    vec2 a = wave(vec2(dot(p, vec2(0.81, 0.43)), dot(p, vec2(-0.31, 0.23))));
    vec2 b = wave(vec2(dot(p, vec2(-0.47, 0.89)), dot(p, vec2(0.19, 0.29))) + time * 0.05);
    return 0.5 * (a + b);
}

vec4 decorate(vec4 c)
{
    float perPixel = max(length(fwidth(place)), 1e-5);
#if defined(TEXTURED)
    c *= texture(picture, place);
#elif defined(PLANKS)
    const vec2 PLANK = vec2(0.8, 5.0);
    vec2 p = place / PLANK;
    p.y += fract(floor(p.x) * 0.382);
    vec2 seam = lines(p, 0.04 / PLANK, max(fwidth(place), 1e-5) / PLANK);
    float tone = random(floor(p)) - 0.5;
    float grain = wave(vec2(p.x * 3.0 + tone * 7.0 + 0.35 * wave(p.yy * 1.3 + tone * 5.0).x)).x * clamp(1.0 - perPixel * 7.0, 0.0, 1.0);
    c.rgb *= 1.0 + (tone * 0.075 + grain * 0.011 - max(seam.x, seam.y) * 0.19) * vec3(0.8, 1.0, 1.3);
#elif defined(TILES)
    const float TILE = 1.25;
    vec2 p = place / TILE;
    vec2 seam = lines(p, vec2(0.05 / TILE), max(fwidth(place), 1e-5) / TILE);
    c.rgb *= 1.0 - fract((floor(p.x) + floor(p.y)) * 0.5) * 0.11;
    c.rgb = mix(c.rgb, c.rgb * 0.72 + 0.16, max(seam.x, seam.y));
#elif defined(CARPET)
    vec2 p = vec2(place.x + place.y, place.x - place.y) * 0.7;
    vec2 lattice = lines(p, vec2(0.07), vec2(perPixel * 0.7));
    float spot = clamp((0.11 - length(fract(p) - 0.5)) / perPixel + 0.5, 0.0, 1.0);
    c.rgb = mix(c.rgb, c.rgb * 0.8 + 0.26, 0.3 * max(max(lattice.x, lattice.y), spot * 1.6));
#elif defined(SEA)
    vec2 r = ripples((place - drift) * vec2(0.12, 0.2));
    float near = clamp(1.25 - perPixel * 0.9, 0.0, 1.0);
    float net = 1.0 - smoothstep(0.03, 0.07 + perPixel * 0.4, abs(r.x + 0.45 * r.y - 0.1));
    float crest = smoothstep(0.0, 0.03 + perPixel * 0.2, 0.08 * (r.y - 0.35) - abs(r.x - 0.3) * 0.5);
    c.rgb *= 1.0 + near * (r.y * 0.05 + r.x * 0.025) * vec3(1.6, 1.2, 0.6);
    c.rgb = mix(c.rgb, vec3(0.86, 0.98, 1.0), near * (net * 0.09 + crest * 0.7));
#elif defined(POOL)
    vec2 r = ripples((place - drift * 0.2) * 0.55);
    float net = 1.0 - smoothstep(0.0, 0.2 + perPixel, abs(r.x + 0.5 * r.y));
    c.rgb *= 1.0 + r.y * 0.03;
    c.rgb = mix(c.rgb, vec3(0.93, 1.0, 1.0), net * net * 0.3);
#elif defined(FOAM)
    // The alpha says how churned the water is: solid white at 1, thinning through lace to nothing.
    vec2 r = ripples((place - drift) * vec2(0.6, 0.36));
    float lace = c.a * c.a * c.a * 0.9 + 0.05 - abs(r.x + 0.6 * r.y) * 0.7;
    c.a = mix(c.a * 0.34, min(c.a * 1.3, 0.94), smoothstep(0.0, 0.06 + perPixel * 0.6, lace));
    c.rgb *= vec3(0.95, 1.0, 1.04);
#endif
    return c;
}

void main()
{
    vec4 c = inShade;
#ifndef UNLIT
    c.rgb += sunlight * sunShare();
#endif
    float alpha = c.a;
    c = decorate(c);
#ifndef TEXTURED
    alpha = c.a;
#endif
    // Pictures come already multiplied by their alpha; everything leaves that way.
    float fog = clamp((1.0 / gl_FragCoord.w - fogRange.x) * fogRange.y, 0.0, 1.0);
    pixel = vec4(mix(c.rgb * alpha, fogColor * c.a, fog), c.a);
}
