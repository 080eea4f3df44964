in vec4 v_Color;
out vec4 o_Color;

#ifdef SHADOWS
in vec3 v_Sunlight;
in vec3 v_InShadowMap;
uniform sampler2DShadow u_ShadowMap;

float sunlit()
{
#ifdef SOFTWARE
    return textureLod(u_ShadowMap, v_InShadowMap, 0.0);
#else
    vec3 texel = vec3(1.0 / vec2(textureSize(u_ShadowMap, 0)), 0.0);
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
