#version 330

// Pages are baked at twice the usual size, where the full-size level is still the sharper choice.
const float mipBias = -0.75;
const vec3 luminance = vec3(0.299, 0.587, 0.114);

// Software renderers take every branch, so what few batches need is compiled into variants of this shader.

uniform sampler2D page;
uniform sampler2D mask;

in vec2 pageUv;
in vec2 maskUv;
in vec4 tinted;
flat in vec4 filled;
flat in vec4 inked;
flat in vec4 effects;
flat in float dropped;

out vec4 color;

#ifdef OUTLINED
// The shadow is the outline moved down: here, it is what the outline covers a little higher up. Under the letter
// itself there is none, but for its smoothed edge, so that fading letters stay clean.
vec4 outline(vec4 texel, float above, float slope)
{
    float ink = clamp((max(texel.a, above) - effects.w) / slope + 0.5, 0.0, 1.0);
    float inside = clamp((texel.a - effects.z) / slope - 0.5, 0.0, 1.0);
    return vec4(inked.rgb, 1.0) * inked.a * ink * (1.0 - inside) * tinted.a;
}
#endif

vec4 shade(vec4 texel, float slope)
{
#ifdef EFFECTS
    if (effects.z > 0.0)
        texel = vec4(clamp((texel.a - effects.z) / slope + 0.5, 0.0, 1.0));
    if (pageUv.x < -0.5)
        texel = vec4(1.0);

    vec3 rgb = mix(texel.rgb, vec3(dot(texel.rgb, luminance)), effects.x) * tinted.rgb;
    rgb = mix(rgb, filled.rgb * texel.a, filled.a);
#else
    // What needs none of those effects is spared their cost, which software renderers pay for every pixel.
    vec3 rgb = texel.rgb * tinted.rgb;
#endif

    // Premultiplied colour that covers nothing is added light, so one blend mode serves for both.
    return vec4(rgb, texel.a * (1.0 - effects.y)) * tinted.a;
}

void main()
{
    vec4 texel = texture(page, pageUv, mipBias);

    // Lettering is a field of distances: its edge is smoothed over one pixel, whatever its size.
    float slope = 1.0;
#if defined(OUTLINED) || defined(EFFECTS)
    slope = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 1e-4);
#endif
#ifdef OUTLINED
    // Outlines share their batch with the letters over them. A page read inside the choice would have no sure slope.
    float above = texture(page, pageUv - vec2(0.0, dropped), mipBias).a;
    color = effects.w > 0.0 ? outline(texel, above, slope) : shade(texel, slope);
#else
    color = shade(texel, slope);
#endif
#ifdef MASKED
    color *= texture(mask, maskUv, mipBias).a;
#endif
}
