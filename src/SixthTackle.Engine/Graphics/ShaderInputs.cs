namespace SixthTackle.Engine.Graphics;

/// <summary>
/// What the renderer gives every shader. It puts <see cref="VertexPrelude"/> before each vertex shader and
/// <see cref="FragmentPrelude"/> before each fragment shader, so shaders need not declare them.
/// </summary>
public static class ShaderInputs
{
    /// <summary>Bones a skinned mesh may use in one draw.</summary>
    public const int kMaxBones = 64;

    public const string MainTexture = "_MainTex";

    public const string Colour = "_Color";

    // Matrices arrive untransposed from System.Numerics, so GLSL multiplies them on the left of a column vector.
    public const string VertexPrelude = """
        layout(location = 0) in vec3 a_Position;
        layout(location = 1) in vec3 a_Normal;
        layout(location = 2) in vec2 a_Uv;
        layout(location = 3) in vec4 a_Colour;
        layout(location = 4) in vec4 a_BoneIndices;
        layout(location = 5) in vec4 a_BoneWeights;
        uniform mat4 u_Model;
        uniform mat4 u_ViewProj;
        uniform vec3 u_CameraPosition;
        uniform vec3 u_CameraRight;
        uniform vec3 u_CameraUp;
        uniform int u_Skinned;
        uniform mat4 u_Bones[64];
        uniform float u_Time;

        mat4 EngineSkin() {
            if (u_Skinned == 0) return mat4(1.0);
            return u_Bones[int(a_BoneIndices.x)] * a_BoneWeights.x + u_Bones[int(a_BoneIndices.y)] * a_BoneWeights.y
                 + u_Bones[int(a_BoneIndices.z)] * a_BoneWeights.z + u_Bones[int(a_BoneIndices.w)] * a_BoneWeights.w;
        }

        // Skinned bones already carry the object's place in the world.
        mat4 EngineObjectToWorld() { return u_Skinned == 0 ? u_Model : EngineSkin(); }
        vec3 EngineWorldPosition() { return (EngineObjectToWorld() * vec4(a_Position, 1.0)).xyz; }
        vec3 EngineWorldNormal() { return normalize(mat3(EngineObjectToWorld()) * a_Normal); }

        // A quad corner that faces the eye: offset.x metres along the camera's right, offset.y along its up.
        vec3 EngineBillboard(vec3 centre, vec2 offset) { return centre + u_CameraRight * offset.x + u_CameraUp * offset.y; }

        // Across a ribbon running along a direction at a point, turned to face the eye as far as it can.
        vec3 EngineRibbonSide(vec3 point, vec3 along) {
            vec3 side = cross(along, point - u_CameraPosition);
            return dot(side, side) < 1e-10 ? u_CameraRight : normalize(side);
        }

        """;

    public const string FragmentPrelude = """
        uniform vec3 u_LightDirection;
        uniform vec3 u_LightColour;
        uniform vec3 u_Ambient;
        uniform vec3 u_CameraPosition;
        uniform float u_Time;
        out vec4 o_Colour;

        vec3 EngineLight(vec3 normal) { return u_Ambient + u_LightColour * max(dot(normalize(normal), u_LightDirection), 0.0); }

        """;
}
