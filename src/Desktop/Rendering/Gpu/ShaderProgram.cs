/*
 * Builds an OpenGL program from two embedded source files and sets its uniforms by name. The
 * constructor compiles and attaches both shaders, then links, and throws with the driver's log if
 * compiling or linking fails. Use has to come before Set, as a uniform call acts on the program in
 * use.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A pair of the shaders that are embedded in the program, linked.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="prelude">Source text that both shaders start with.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string prelude = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, prelude);
        Attach(ShaderType.FragmentShader, fragmentFile, prelude);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"{file} is not embedded."));
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(LocationOf(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(LocationOf(name), value);

    public void Set(string name, Color value) => gl.Uniform3(LocationOf(name), value.R, value.G, value.B);

    /// <summary>
    /// Sent untransposed, the rows in memory become the shader's columns, so a row-vector transform
    /// here is matrix times column vector there.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(LocationOf(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType type, string file, string prelude)
    {
        var shader = gl.CreateShader(type);
        // The version has to come first, so the prelude follows it; the line directive then
        // restarts the count, so that compile errors give the file's own line numbers.
        gl.ShaderSource(shader, $"#version 330 core\n{prelude}\n#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while it is attached and goes with the program.
        gl.DeleteShader(shader);
    }

    private int LocationOf(string name)
    {
        // A name that the linked program lacks gives -1, which is kept too and makes OpenGL ignore
        // the value.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
