in vec4 v_Color;
out vec4 o_Color;

#ifdef SHADOWS
in vec3 v_Sunlight;
in vec3 v_InShadowMap;
uniform sampler2DShadow u_ShadowMap;

float sunlit()
{
    vec3 texel = vec3(1.0 / vec2(textureSize(u_ShadowMap, 0)), 0.0);
#ifdef SOFTWARE
    // Pixels are shaded in blocks of four: each takes one sample of its own and borrows its neighbours'.
    vec2 corner = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float lit = textureLod(u_ShadowMap, v_InShadowMap + texel * vec3(corner, 0.0), 0.0);
    lit -= dFdx(lit) * corner.x * 0.8;
    return lit - dFdy(lit) * corner.y * 0.8;
#else
    float sum = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += textureLod(u_ShadowMap, v_InShadowMap + texel * vec3(x, y, 0.0), 0.0);
    return sum / 9.0;
#endif
}
#endif

#ifdef PICTURE
in vec2 v_Uv;
uniform sampler2D u_Picture;
#endif

void main()
{
    vec4 color = v_Color;
#ifdef SHADOWS
    color.rgb += v_Sunlight * sunlit();
#endif
#ifdef BLENDED
    color.rgb *= color.a;
#else
    color.a = 1.0;
#endif
#ifdef PICTURE
    color *= texture(u_Picture, v_Uv);
#endif
#ifdef GREY
    color.rgb = vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114)));
#endif
    o_Color = color;
}
