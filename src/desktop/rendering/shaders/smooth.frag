// Softens stair steps by blending each pixel along the edge that it lies on.
uniform sampler2D u_Picture;
out vec4 o_Color;

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(u_Picture, 0));
    vec2 here = gl_FragCoord.xy * pixel;

    // Pixels are shaded in blocks of four. Each looks at its outer corner, so one sample apiece finds the block's slope.
    vec2 corner = mod(floor(gl_FragCoord.xy), 2.0) - 0.5;
    float brightness = dot(textureLod(u_Picture, here + corner * pixel, 0.0), vec4(0.3, 0.5, 0.2, 0.5));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));

    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -2.5, 2.5) * 0.45 * pixel;
    o_Color = (textureLod(u_Picture, here - reach, 0.0) + textureLod(u_Picture, here + reach, 0.0)) * 0.5;
}
