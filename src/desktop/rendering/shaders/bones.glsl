// Comes before every vertex shader: an instance's matrix and tint as the vertex's bone changes them.
#ifdef POSED
layout(location = 10) in int a_FirstBone;
layout(location = 11) in int a_Bone;

// Five texels a bone: the four of its matrix, then its tint.
uniform samplerBuffer u_Bones;

vec4 boneTexel(int texel)
{
    return texelFetch(u_Bones, (a_FirstBone + a_Bone) * 5 + texel);
}

mat4 posed(mat4 matrix)
{
    return matrix * mat4(boneTexel(0), boneTexel(1), boneTexel(2), boneTexel(3));
}

vec4 posed(vec4 tint)
{
    return tint * boneTexel(4);
}
#else
#define posed(value) (value)
#endif
