namespace Bedside.Desktop;

/// <summary>A linked pair of shaders, with the places of its uniforms looked up once.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _places = [];

    public ShaderProgram(string vertex, string fragment)
    {
        fixed (byte* v = System.Text.Encoding.UTF8.GetBytes(vertex + "\0"))
        fixed (byte* f = System.Text.Encoding.UTF8.GetBytes(fragment + "\0"))
        {
            Id = Rlgl.LoadShaderCode((sbyte*)v, (sbyte*)f);
        }

        if (Id == 0 || Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("A shader did not compile; the log above says why.");
        }
    }

    public uint Id { get; }

    /// <summary>The number of the view whose settings it holds, so that they are sent once a view.</summary>
    public long ViewStamp { get; set; }

    public void Use() => Rlgl.EnableShader(Id);

    public int Place(string name)
    {
        if (!_places.TryGetValue(name, out int place))
        {
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + "\0"))
            {
                place = Rlgl.GetLocationUniform(Id, (sbyte*)text);
            }

            _places[name] = place;
        }

        return place;
    }

    public void Set(int place, int value) => Rlgl.SetUniform(place, &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(int place, float value) => Rlgl.SetUniform(place, &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(int place, Vector2 value) => Rlgl.SetUniform(place, &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(int place, Vector3 value) => Rlgl.SetUniform(place, &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(int place, Vector4 value) => Rlgl.SetUniform(place, &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(int place, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(place, first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Set(int place, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
        {
            Rlgl.SetUniform(place, first, (int)ShaderUniformDataType.Vec3, values.Length);
        }
    }

    /// <summary>Sent as laid out, so that the shader multiplies vectors from the left, as System.Numerics does.</summary>
    public void Set(int place, in Matrix4x4 value) => Rlgl.SetUniformMatrix(place, value);

    public void Set(int place, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            Rlgl.SetUniformMatrices(place, first, values.Length);
        }
    }

    /// <summary>Binds a texture to a unit and points a sampler at it.</summary>
    public void SetTexture(int place, int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Set(place, unit);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(Id);
}
