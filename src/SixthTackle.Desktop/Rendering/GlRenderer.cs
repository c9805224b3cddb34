/*
 * Turns a scene into GL calls, one camera at a time. RenderFrame deletes queued GPU objects, draws
 * the cameras that aim at textures, then draws the active camera into an offscreen target and
 * copies that to the window's framebuffer. For each camera, DrawCamera clears the target, resets
 * GL state, lets Collect fill the shared draw lists, and then walks them in order: opaque,
 * shadows, transparent. Use keeps track of the current program and hands it the camera and light
 * values once a pass, so programs must be switched through it. Calls that touch GL need its
 * context current on the calling thread.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using SixthTackle.Engine.Graphics;
using Shader = SixthTackle.Engine.Graphics.Shader;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="RenderScene"/> with OpenGL 3.3: opaque meshes front to back, the unskinned before the
/// skinned, stencilled ground shadows, then transparent meshes back to front. It sets every piece of GL state
/// it relies on at the start of each camera, because the interface's painter changes them in between.
/// </summary>
public sealed unsafe class GlRenderer : IGraphicsDevice, IDisposable
{
    private const float kGroundHeight = 0.005f;

    private readonly GL _gl;
    private readonly GlResourceQueue _queue = new();
    private readonly Dictionary<Shader, GlProgram> _programs = [];
    private readonly List<DrawItem> _opaque = [];
    private readonly List<DrawItem> _transparent = [];
    private readonly List<DrawItem> _casters = [];
    private readonly Dictionary<LodGroup, int> _lodChoice = [];
    /// <summary>
    /// Scratch space that each skinned draw overwrites, so its contents hold only until the next
    /// DrawWith.
    /// </summary>
    private readonly Matrix4x4[] _bones = new Matrix4x4[ShaderInputs.kMaxBones];
    private readonly Texture2D _white = Texture2D.Solid(255, 255, 255, 255, "(white)");
    /// <summary>
    /// The offscreen picture of the window, rebuilt by RenderFrame when the size or sample count
    /// changes.
    /// </summary>
    private GlRenderTarget? _screen;
    private readonly MotionHistory _motion = new();
    private RenderScene? _scene;
    private float _time;
    private float _alpha = 1f;
    private Vector3 _cameraRight = Vector3.UnitX;
    private Vector3 _cameraUp = Vector3.UnitY;
    private Matrix4x4 _viewProjection;
    private Vector3 _eye;

    // Each camera's pass has its own number; a program is given the camera's and the lights' values once a pass.
    private int _pass;
    /// <summary>
    /// Mirrors the program GL has bound, so that Use can skip a repeated bind. It is right only
    /// while programs are changed through Use.
    /// </summary>
    private GlProgram? _current;

    private const GLEnum kMaxTextureMaxAnisotropy = (GLEnum)0x84FF;

    private readonly bool _multisampleAllowed;

    // 1 where the driver cannot filter at a slant.
    private readonly float _maxAnisotropy;

    /// <param name="multisample">Whether the window may be multisampled at all; the quality settings say how much.</param>
    public GlRenderer(GL gl, bool multisample)
    {
        _gl = gl;
        _multisampleAllowed = multisample;
        // The limit is queried only where an extension defines it, because asking for an unknown
        // name is a GL error. The result is at least 1, which GlTexture needs as the upper end of
        // its clamp.
        _maxAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") || gl.IsExtensionPresent("GL_ARB_texture_filter_anisotropic")
            ? Math.Max(1f, gl.GetFloat(kMaxTextureMaxAnisotropy))
            : 1f;
        Version = gl.GetStringS(StringName.Version) ?? "";
        Device = gl.GetStringS(StringName.Renderer) ?? "";
    }

    /// <summary>The driver's version string.</summary>
    public string Version { get; }

    /// <summary>The driver's name for the GPU, such as "llvmpipe" for software.</summary>
    public string Device { get; }

    /// <summary>The quality the window's picture and textures are drawn at, read before every drawing.</summary>
    public QualitySettings Quality { get; set; } = new();

    /// <summary>Samples per pixel of the window's picture: the quality's anti-aliasing where the window allows it.</summary>
    public int Samples => _multisampleAllowed ? Quality.MultisampleCount : 0;

    /// <summary>
    /// Counted from the start of RenderFrame over its cameras, shadows included; a later ReadPixels
    /// adds its own draws to the same count.
    /// </summary>
    public int DrawCalls { get; private set; }

    /// <summary>Meshes and textures now on the GPU.</summary>
    public int LiveGpuObjects => _queue.LiveCount;

    /// <summary>
    /// Looks for known names anywhere in the device string, ignoring case, so "LLVMpipe (256 bits)"
    /// counts as software.
    /// </summary>
    public static bool IsSoftwareDriver(string device) =>
        device.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || device.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || device.Contains("software", StringComparison.OrdinalIgnoreCase)
        || device.Contains("swrast", StringComparison.OrdinalIgnoreCase);

    /// <summary>Remembers where everything stands after a game frame, for drawing between frames.</summary>
    public void CaptureMotion(RenderScene scene) => _motion.Capture(scene);

    /// <summary>
    /// Draws the scene's render-texture cameras, then its active camera to the window's framebuffer, at
    /// <paramref name="alpha"/> of the way from the previous game frame to the newest.
    /// </summary>
    public void RenderFrame(RenderScene scene, int width, int height, float time, float alpha = 1f)
    {
        // Scene, time and alpha are kept in fields because Use and SetLights read them deep inside
        // the draw, and a later ReadPixels draws at the same moment.
        _scene = scene;
        _time = time;
        _alpha = alpha;
        _queue.Flush(_gl);
        DrawCalls = 0;
        scene.ScreenSize = new Vector2(width, height);
        // Texture cameras go first so that the active camera samples pictures made in this frame.
        foreach (var camera in scene.Cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                DrawToTexture(scene, camera, texture);
            }
        }

        // The quality settings may change between frames, so the sample count is compared as well
        // as the size. The flush after Release carries out the deletions queued so far before the
        // new target is allocated.
        if (_screen is null || _screen.Width != width || _screen.Height != height || _screen.Samples != Samples)
        {
            _screen?.Release();
            _queue.Flush(_gl);
            _screen = new GlRenderTarget(_gl, _queue, width, height, Samples);
        }

        if (scene.ActiveCamera is { } active && active.IsActiveAndEnabled)
        {
            DrawCamera(scene, active, _screen);
        }
        else
        {
            // Without an active camera the window turns opaque black instead of keeping the last
            // picture.
            Clear(_screen, new Vector4(0, 0, 0, 1));
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _screen.Draw);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // The source and destination rectangles are the same size, which GL demands when the
        // source is multisampled; this copy is also what merges the samples into one pixel.
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Draws what the cameras aimed at the texture see now, and reads it back.</summary>
    public byte[] ReadPixels(RenderTexture texture)
    {
        var scene = _scene ?? World.Current.Service<RenderScene>();
        foreach (var camera in scene.Cameras)
        {
            if (camera.TargetTexture == texture)
            {
                DrawToTexture(scene, camera, texture);
            }
        }

        // The cameras above have bound other framebuffers or none at all, so the target is looked
        // up again; it is created here if nothing has drawn to it yet.
        var target = TargetOf(texture);
        var pixels = target.Read(_gl);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return pixels;
    }

    /// <summary>Reads the window's back buffer, interface included, as RGBA rows from the top.</summary>
    public byte[] ReadWindow(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.ReadBuffer(ReadBufferMode.Back);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        var bottomUp = new byte[width * height * 4];
        fixed (byte* p = bottomUp)
        {
            _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        // The window shows no alpha, but blending leaves it below one where shadows fall: a picture would show them see-through.
        for (int i = 3; i < bottomUp.Length; i += 4)
        {
            bottomUp[i] = 255;
        }

        // GL returns the bottom row first, while callers are promised the top row first.
        return GlRenderTarget.FlipRows(bottomUp, width, height);
    }

    public void Dispose()
    {
        _screen?.Release();
        // GL only marks a program for deletion while it is in use, so it is unbound before the
        // loop.
        Use(null);
        foreach (var program in _programs.Values)
        {
            _gl.DeleteProgram(program.Name);
        }

        _programs.Clear();
        _white.Dispose();
        // Comes last so that deletions queued by the steps above still reach GL.
        _queue.Flush(_gl);
    }

    /// <summary>
    /// An inactive camera leaves the texture with whatever it held before.
    /// </summary>
    private void DrawToTexture(RenderScene scene, Camera camera, RenderTexture texture)
    {
        if (camera.IsActiveAndEnabled)
        {
            DrawCamera(scene, camera, TargetOf(texture));
        }
    }

    /// <summary>
    /// The GPU target is made on first need and kept in the texture's Handle, so later calls return
    /// the same one. It has no multisampling, whatever the quality settings say.
    /// </summary>
    private GlRenderTarget TargetOf(RenderTexture texture)
    {
        if (texture.Handle is not GlRenderTarget target)
        {
            target = new GlRenderTarget(_gl, _queue, texture.Width, texture.Height, 0);
            texture.Handle = target;
        }

        return target;
    }

    /// <summary>
    /// A GL clear obeys the scissor box and the colour, depth and stencil masks, so all of them are
    /// opened first. Otherwise a depth mask left off by a transparent draw would keep the old depth
    /// values.
    /// </summary>
    private void Clear(GlRenderTarget target, Vector4 colour)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Draw);
        _gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(0xFF);
        _gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        _gl.ClearDepth(1.0);
        _gl.ClearStencil(0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Draws one camera's whole view into the target. The order matters: shadows test against the
    /// depth the opaque meshes wrote, and transparent meshes blend over both.
    /// </summary>
    private void DrawCamera(RenderScene scene, Camera camera, GlRenderTarget target)
    {
        Clear(target, camera.ClearColour);
        ResetState();
        var (eye, rotation) = _motion.CameraPose(camera, _alpha);
        _cameraRight = Vector3.Transform(Vector3.UnitX, rotation);
        _cameraUp = Vector3.Transform(Vector3.UnitY, rotation);
        // The camera looks along its own +Z axis. System.Numerics multiplies row vectors from the
        // left, so the view matrix comes before the projection in the product below.
        var view = Matrix4x4.CreateLookAtLeftHanded(eye, eye + Vector3.Transform(Vector3.UnitZ, rotation), _cameraUp);
        _viewProjection = view * camera.ProjectionMatrix;
        _eye = eye;
        // Makes every program's stored pass number out of date, so each gets this camera's values
        // when Use next selects it. It must follow the fields set above and precede the first Use.
        _pass++;
        Collect(scene, camera, new Frustum(_viewProjection), eye);

        // A software driver shades the pixels of what it has been handed on its own threads while the game's thread
        // works through the skinned players' vertices, so the stadium, whose pixels cost the most and whose vertices
        // the least, goes first and is handed over before the players.
        bool handedOver = false;
        foreach (var item in _opaque)
        {
            if (!handedOver && IsSkinned(item))
            {
                // Collect sorts unskinned items first, so this happens at most once, at the
                // boundary between the two groups.
                _gl.Flush();
                handedOver = true;
            }

            Draw(item);
        }

        // DrawShadows leaves blending off and depth writes on, so the state for transparent items
        // is set after it.
        DrawShadows(scene);

        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        foreach (var item in _transparent)
        {
            Draw(item);
        }

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(0);
        Use(null);
    }

    private void ResetState()
    {
        // Forgetting the cached program forces the next Use to bind it again, even if outside code
        // has bound another in the meantime.
        _current = null;
        _gl.Enable(EnableCap.DepthTest);
        // Equal depth passes, so a second material on the same mesh can draw over the first when
        // both place the vertices alike.
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.ColorMask(true, true, true, true);
        // Clockwise triangles face the camera here, the opposite of GL's default; with back faces
        // culled, the wrong setting would show meshes inside out.
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.CullFace(TriangleFace.Back);
        _gl.Enable(EnableCap.CullFace);
        // Texture uploads leave this at 1, so it is put back for each camera.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        if (Samples > 1)
        {
            _gl.Enable(EnableCap.Multisample);
        }
    }

    /// <summary>
    /// Refills the draw lists for one camera. The level-of-detail choices are cleared too, because
    /// SelectLevel depends on the camera.
    /// </summary>
    private void Collect(RenderScene scene, Camera camera, Frustum frustum, Vector3 eye)
    {
        _opaque.Clear();
        _transparent.Clear();
        _casters.Clear();
        _lodChoice.Clear();
        foreach (var renderer in scene.Renderers)
        {
            if (!Visible(renderer, camera, frustum))
            {
                continue;
            }

            // Visible has already ruled out a null mesh and a null shared material, which is what
            // the null-forgiving marks here rely on.
            var mesh = renderer.DrawMesh!;
            var model = _motion.Model(renderer, _alpha);
            float distance = Vector3.Distance(eye, renderer.WorldBounds.Centre);
            if (renderer.CastsShadows)
            {
                // The caster carries the shadow shader in place of its material's own, so a
                // material whose shader is CastsOnly still throws a shadow although Add drops it.
                _casters.Add(new DrawItem(renderer, mesh, renderer.SharedMaterial!, ShadowShader.Instance, model, distance));
            }

            // The mesh is drawn once for its shared material and once more for each extra one.
            Add(renderer, mesh, renderer.SharedMaterial!, model, distance);
            foreach (var extra in renderer.ExtraMaterials)
            {
                Add(renderer, mesh, extra, model, distance);
            }
        }

        // False sorts before true, so an unskinned mesh at distance 40 comes before a skinned one
        // at 5. Within a group the lower queue goes first, then the nearer item, whose depth lets
        // GL reject hidden pixels behind it.
        _opaque.Sort(static (a, b) => IsSkinned(a) != IsSkinned(b) ? IsSkinned(a).CompareTo(IsSkinned(b))
            : a.Shader.Queue != b.Shader.Queue ? a.Shader.Queue.CompareTo(b.Shader.Queue)
            : a.Distance.CompareTo(b.Distance));
        // The lower queue still goes first, but within a queue the farther item does: at distances
        // 10 and 30, the one at 30 is drawn first so that the nearer blends over it.
        _transparent.Sort(static (a, b) => a.Shader.Queue != b.Shader.Queue ? a.Shader.Queue.CompareTo(b.Shader.Queue) : b.Distance.CompareTo(a.Distance));
    }

    /// <summary>
    /// Both tests are needed: a skinned renderer whose mesh has no skin data is sorted as a rigid
    /// one. DrawWith makes the same check.
    /// </summary>
    private static bool IsSkinned(DrawItem item) => item.Renderer is SkinnedMeshRenderer && item.Mesh.IsSkinned;

    /// <summary>
    /// Sorts one mesh and material pair into a list by its blend mode, falling back to the standard
    /// shader when the material has none. Anything not opaque, additive included, goes to the
    /// transparent list.
    /// </summary>
    private void Add(Renderer renderer, Mesh mesh, Material material, Matrix4x4 model, float distance)
    {
        var shader = material.Shader ?? Shader.Find(BuiltInShaders.Standard)!;
        if (shader.CastsOnly)
        {
            return;
        }

        var item = new DrawItem(renderer, mesh, material, shader, model, distance);
        (shader.Blend == BlendMode.Opaque ? _opaque : _transparent).Add(item);
    }

    private bool Visible(Renderer renderer, Camera camera, Frustum frustum)
    {
        if (!renderer.IsActiveAndEnabled || renderer.DrawMesh is not { VertexCount: > 0 } || renderer.SharedMaterial is null)
        {
            return false;
        }

        // Each layer is one bit of the mask: layer 3 is bit value 8, so a mask of 5 (layers 0 and
        // 2) hides it.
        if ((camera.CullingMask & (1 << renderer.Object.Layer)) == 0)
        {
            return false;
        }

        if (renderer.LodGroup is { } group)
        {
            // The level is chosen once per group and camera, so all renderers of the group are
            // compared with the same answer and just the matching level is drawn.
            if (!_lodChoice.TryGetValue(group, out int level))
            {
                level = group.SelectLevel(camera);
                _lodChoice[group] = level;
            }

            if (renderer.LodLevel != level)
            {
                return false;
            }
        }

        return frustum.Intersects(renderer.WorldBounds);
    }

    private void DrawShadows(RenderScene scene)
    {
        if (_casters.Count == 0 || scene.Sun is not { CastsShadows: true } sun || scene.ShadowStrength <= 0f)
        {
            return;
        }

        // Each ground pixel is darkened once however many shadows overlap it: the stencil marks it.
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilMask(0xFF);
        // Clear set the stencil to 0. The first shadow fragment to pass the depth test raises its
        // pixel to 1, and later ones then fail the comparison with 0.
        _gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        // The blend function is not set here: it is still plain alpha, since only additive items
        // change it and they are drawn later.
        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Negative offsets pull the shadow towards the camera in depth, so it wins over ground
        // lying at nearly the same depth instead of flickering.
        _gl.PolygonOffset(-1f, -4f);
        var program = ProgramFor(ShadowShader.Instance);
        Use(program);
        // Use supplies only the values common to all programs, so the shadow's own are set here,
        // after the program is current.
        SetVector3(program, "u_SunDirection", sun.Direction);
        SetFloat(program, "u_GroundHeight", kGroundHeight);
        SetFloat(program, "u_ShadowStrength", scene.ShadowStrength);
        foreach (var item in _casters)
        {
            DrawWith(program, item);
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Enable(EnableCap.CullFace);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Sets the state the item's shader asks for, then turns culling and the depth test back on,
    /// because DrawShadows and later items count on both. Blending itself is switched by
    /// DrawCamera.
    /// </summary>
    private void Draw(DrawItem item)
    {
        var shader = item.Shader;
        var program = ProgramFor(shader);
        Use(program);
        if (shader.TwoSided)
        {
            _gl.Disable(EnableCap.CullFace);
        }

        // Blended items do not write depth, even if their shader asks for it, so they cannot hide
        // what is drawn after them.
        _gl.DepthMask(shader.DepthWrite && shader.Blend == BlendMode.Opaque);
        if (shader.DepthTest)
        {
            _gl.Enable(EnableCap.DepthTest);
        }
        else
        {
            _gl.Disable(EnableCap.DepthTest);
        }

        if (shader.Blend == BlendMode.Additive)
        {
            _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
        }
        else
        {
            _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        }

        SetMaterial(program, item.Material, item.Renderer.PropertyBlock);
        DrawWith(program, item);
        if (shader.TwoSided)
        {
            _gl.Enable(EnableCap.CullFace);
        }

        _gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Makes the program current and, the first time in this camera's pass, gives it the camera and the lights.</summary>
    private void Use(GlProgram? program)
    {
        if (program == _current)
        {
            return;
        }

        _current = program;
        _gl.UseProgram(program?.Name ?? 0);
        // Uniform values stay with a program when another is bound, so one upload per pass is
        // enough.
        if (program is null || program.Pass == _pass)
        {
            return;
        }

        program.Pass = _pass;
        SetMatrix(program, "u_ViewProj", _viewProjection);
        SetVector3(program, "u_CameraPosition", _eye);
        SetVector3(program, "u_CameraRight", _cameraRight);
        SetVector3(program, "u_CameraUp", _cameraUp);
        SetFloat(program, "u_Time", _time);
        SetLights(program);
    }

    /// <summary>
    /// Draws one item with a program that Use has already made current; uniform calls act on the
    /// bound program.
    /// </summary>
    private void DrawWith(GlProgram program, DrawItem item)
    {
        SetMatrix(program, "u_Model", item.Model);
        int skinned = 0;
        if (item.Renderer is SkinnedMeshRenderer skin && item.Mesh.IsSkinned)
        {
            // Uses the matrices blended between game frames where the motion history has them,
            // otherwise the skin's present pose.
            if (!_motion.SkinMatrices(skin, _alpha, _bones, out int count))
            {
                count = skin.WriteSkinMatrices(_bones);
            }

            int location = program.Engine(_gl, "u_Bones[0]");
            // A negative location means the program has no such uniform. Then, or with no bones,
            // the mesh is drawn as rigid.
            if (count > 0 && location >= 0)
            {
                fixed (Matrix4x4* p = _bones)
                {
                    _gl.UniformMatrix4(location, (uint)count, false, (float*)p);
                }

                skinned = 1;
            }
        }

        int skinnedAt = program.Engine(_gl, "u_Skinned");
        if (skinnedAt >= 0)
        {
            // Written for every draw, because a 1 left by a skinned mesh would otherwise carry
            // over to the next rigid one.
            _gl.Uniform1(skinnedAt, skinned);
        }

        var mesh = GlMesh.For(_gl, item.Mesh, _queue);
        mesh.Bind(_gl);
        // The null pointer is an offset of zero into the index buffer that Bind attached.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null);
        DrawCalls++;
    }

    private void SetLights(GlProgram program)
    {
        var scene = _scene!;
        var sun = scene.Sun;
        // Shaders get the direction towards the light, the reverse of the way the sun shines. With
        // no sun the light is black, so the upward direction is merely a valid placeholder.
        var towardsLight = sun is null ? Vector3.UnitY : -sun.Direction;
        var colour = sun is null ? Vector3.Zero : sun.Colour * sun.Intensity;
        SetVector3(program, "u_LightDirection", towardsLight);
        SetVector3(program, "u_LightColour", colour);
        SetVector3(program, "u_Ambient", scene.Ambient);
    }

    private void SetMaterial(GlProgram program, Material material, PropertyBlock? block)
    {
        // A texture's first use uploads it through unit 0, so every texture is made ready before any is bound.
        foreach (var uniform in program.MaterialUniforms)
        {
            if (uniform.Type == UniformType.Sampler2D)
            {
                TextureName(block, material, uniform.Name);
            }
        }

        // Samplers take units 0, 1, 2 and so on in the order of the program's uniforms, starting
        // over for each draw. Uniforms of other types than the three below are left alone.
        int unit = 0;
        foreach (var uniform in program.MaterialUniforms)
        {
            switch (uniform.Type)
            {
                case UniformType.Float:
                    _gl.Uniform1(uniform.Location, Lookup(block, material, uniform.Name, out float f) ? f : 0f);
                    break;
                case UniformType.FloatVec4:
                    var v = LookupVector(block, material, uniform.Name);
                    _gl.Uniform4(uniform.Location, v.X, v.Y, v.Z, v.W);
                    break;
                case UniformType.Sampler2D:
                    _gl.ActiveTexture(TextureUnit.Texture0 + unit);
                    _gl.BindTexture(TextureTarget.Texture2D, TextureName(block, material, uniform.Name));
                    _gl.Uniform1(uniform.Location, unit);
                    unit++;
                    break;
            }
        }

        // Unit 0 is left active for code that binds a texture without choosing a unit.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// The renderer's property block overrides the material. False means neither holds the name,
    /// and SetMaterial then uses 0.
    /// </summary>
    private static bool Lookup(PropertyBlock? block, Material material, string name, out float value)
    {
        if (block is not null && block.Floats.TryGetValue(name, out value))
        {
            return true;
        }

        return material.Floats.TryGetValue(name, out value);
    }

    // Unset colours are white and unset texture placements are the whole texture, so a bare material still shows.
    private static Vector4 LookupVector(PropertyBlock? block, Material material, string name)
    {
        if (block is not null && block.Vectors.TryGetValue(name, out var value))
        {
            return value;
        }

        if (material.Vectors.TryGetValue(name, out value))
        {
            return value;
        }

        // The suffix is tested first, so "_ColourMap_ST" gives scale 1 and offset 0, not white.
        // "Colo" matches both "Color" and "Colour", but case counts: "_color" gives zero.
        return name.EndsWith("_ST", StringComparison.Ordinal) ? new Vector4(1, 1, 0, 0)
            : name.Contains("Colo", StringComparison.Ordinal) || name.Contains("Tint", StringComparison.Ordinal) ? Vector4.One
            : Vector4.Zero;
    }

    /// <summary>
    /// An entry in the block wins even if its texture is missing or disposed; the result is then
    /// plain white, not the material's texture.
    /// </summary>
    private uint TextureName(PropertyBlock? block, Material material, string name)
    {
        MaterialProperties.Texture? texture = null;
        if (block is not null && block.Textures.TryGetValue(name, out var fromBlock))
        {
            texture = fromBlock;
        }
        else if (material.Textures.TryGetValue(name, out var fromMaterial))
        {
            texture = fromMaterial;
        }

        return texture?.Resource switch
        {
            Texture2D image when !image.IsDisposed => GlTexture.For(_gl, image, _queue, Quality.AnisoLevelOf(image), _maxAnisotropy).Name,
            RenderTexture target when !target.IsDisposed => ResolvedColour(target),
            _ => GlTexture.For(_gl, _white, _queue, 1, _maxAnisotropy).Name,
        };
    }

    /// <summary>
    /// Resolve must run before the texture is sampled, so that its colour holds what was last drawn
    /// to the target.
    /// </summary>
    private uint ResolvedColour(RenderTexture texture)
    {
        var target = TargetOf(texture);
        target.Resolve(_gl);
        return target.ColourTexture;
    }

    /// <summary>
    /// Programs are built on a shader's first draw and kept until Dispose deletes them.
    /// </summary>
    private GlProgram ProgramFor(Shader shader)
    {
        if (!_programs.TryGetValue(shader, out var program))
        {
            program = GlProgram.Build(_gl, shader);
            _programs[shader] = program;
        }

        return program;
    }

    private void SetMatrix(GlProgram program, string name, Matrix4x4 value)
    {
        int location = program.Engine(_gl, name);
        if (location >= 0)
        {
            // The matrix is sent untransposed: its rows in memory become GLSL columns, so the
            // translation in row four lands in column four, where matrix-times-vector shaders
            // expect it.
            _gl.UniformMatrix4(location, 1, false, (float*)&value);
        }
    }

    private void SetVector3(GlProgram program, string name, Vector3 value)
    {
        int location = program.Engine(_gl, name);
        if (location >= 0)
        {
            _gl.Uniform3(location, value.X, value.Y, value.Z);
        }
    }

    private void SetFloat(GlProgram program, string name, float value)
    {
        int location = program.Engine(_gl, name);
        if (location >= 0)
        {
            _gl.Uniform1(location, value);
        }
    }
}
