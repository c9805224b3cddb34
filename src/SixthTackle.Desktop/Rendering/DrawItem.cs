using System.Numerics;
using SixthTackle.Engine.Graphics;
using Shader = SixthTackle.Engine.Graphics.Shader;

namespace SixthTackle.Desktop.Rendering;

/// <summary>One renderer's mesh with one material, ready to draw, and its distance for sorting.</summary>
internal readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, Material Material, Shader Shader, Matrix4x4 Model, float Distance);
