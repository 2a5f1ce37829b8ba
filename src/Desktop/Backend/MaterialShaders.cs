using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using Raylib_cs;

namespace FarmShop.Desktop.Backend;

/// <summary>
/// The fragment shaders behind the sprite materials. Normal uses Raylib's default shader; a
/// shader that fails to compile is logged once and its material falls back to normal.
/// </summary>
internal sealed class MaterialShaders : IDisposable
{
    private const string header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        """;

    private const string gray = header + """

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float luma = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(luma), texel.a);
        }
        """;

    private const string speedUp = header + """

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(min(texel.rgb * 1.25 + vec3(0.18), vec3(1.0)), texel.a);
        }
        """;

    private const string silhouette = header + """

        void main()
        {
            float alpha = texture(texture0, fragTexCoord).a;
            vec4 tint = colDiffuse * fragColor;
            finalColor = vec4(tint.rgb, alpha * tint.a);
        }
        """;

    private readonly Shader?[] shaders = new Shader?[Enum.GetValues<SpriteMaterial>().Length];

    /// <summary>Compiles the shaders; the window must be open.</summary>
    public MaterialShaders()
    {
        shaders[(int)SpriteMaterial.Gray] = Load(SpriteMaterial.Gray, gray);
        shaders[(int)SpriteMaterial.SpeedUp] = Load(SpriteMaterial.SpeedUp, speedUp);
        shaders[(int)SpriteMaterial.Silhouette] = Load(SpriteMaterial.Silhouette, silhouette);
    }

    /// <summary>The shader of a material, or null to draw with the default shader.</summary>
    public Shader? For(SpriteMaterial material)
    {
        var index = (int)material;
        return index >= 0 && index < shaders.Length ? shaders[index] : null;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        for (var i = 0; i < shaders.Length; i++)
        {
            if (shaders[i] is { } shader)
            {
                Raylib.UnloadShader(shader);
                shaders[i] = null;
            }
        }
    }

    private static unsafe Shader? Load(SpriteMaterial material, string fragment)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(fragment + "\0");
        Shader shader;
        fixed (byte* source = bytes)
        {
            // no vertex shader of our own: Raylib's default one feeds fragTexCoord and fragColor
            shader = Raylib.LoadShaderFromMemory(null, (sbyte*)source);
        }

        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Warning($"the {material} material shader did not compile; drawing it as normal");
            return null;
        }

        return shader;
    }
}
