// Poses a mesh once, for all the passes that draw it.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 geometricNormal;
layout(location = 6) in vec4 weights;
layout(location = 7) in uvec4 boneIndices;

layout(std140) uniform Skeleton { mat4 bones[128]; };

out vec3 posedPosition;
out vec3 posedNormal;
out vec3 posedGeometricNormal;

mat4x3 pull(int slot) { return mat4x3(bones[boneIndices[slot]]) * weights[slot]; }

void main()
{
    mat4x3 skin = pull(0);
    if (weights[1] > 0.0)
        skin += pull(1);
    if (weights[2] > 0.0)
        skin += pull(2) + pull(3);

    // The cofactors keep normals upright under uneven scale, and need no division.
    mat3 turn = mat3(cross(skin[1], skin[2]), cross(skin[2], skin[0]), cross(skin[0], skin[1]));
    turn *= sign(dot(turn[0], skin[0]));

    posedPosition = skin * vec4(position, 1.0);
    posedNormal = turn * normal;
    posedGeometricNormal = turn * geometricNormal;
}
