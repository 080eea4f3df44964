// Softens stair steps by blending each pixel along the edge that it lies on.
uniform sampler2D u_Picture;
out vec4 o_Color;

float brightness(vec4 color)
{
    return dot(color, vec4(0.3, 0.5, 0.2, 0.5));
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(u_Picture, 0));
    vec2 here = gl_FragCoord.xy * pixel;
    float lowLeft = brightness(textureLod(u_Picture, here + pixel * vec2(-0.5, -0.5), 0.0));
    float lowRight = brightness(textureLod(u_Picture, here + pixel * vec2(0.5, -0.5), 0.0));
    float highLeft = brightness(textureLod(u_Picture, here + pixel * vec2(-0.5, 0.5), 0.0));
    float highRight = brightness(textureLod(u_Picture, here + pixel * vec2(0.5, 0.5), 0.0));

    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -3.0, 3.0) * 0.3 * pixel;
    o_Color = (textureLod(u_Picture, here - reach, 0.0) + textureLod(u_Picture, here + reach, 0.0)) * 0.5;
}
