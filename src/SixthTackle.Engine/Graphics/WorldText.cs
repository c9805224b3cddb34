using System.Numerics;

namespace SixthTackle.Engine.Graphics;

/// <summary>
/// A line of text standing in the world at its object, <see cref="Height"/> metres tall, on its object's XY
/// plane or turned to face the eye. Its image is drawn by the platform's rasteriser when the text changes.
/// </summary>
public sealed class WorldText : Renderer
{
    // Pixels of image per line of text: enough to stay sharp across a quarter of a 1080-line screen.
    private const int kPixelHeight = 64;

    // Width per character as a share of the height, when no rasteriser says otherwise.
    private const float kEstimatedAspect = 0.55f;

    private readonly Mesh _mesh = new() { Name = "World Text" };
    private readonly PropertyBlock _block = new();
    private Texture2D? _image;
    private string _text = "";
    private bool _bold;
    private bool _dirty = true;
    private float _height = 0.5f;
    private Vector2 _pivot = new(0.5f, 0.5f);

    public WorldText()
    {
        SharedMaterial = new Material(BuiltInShaders.Text);
        PropertyBlock = _block;
    }

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                _text = value ?? "";
                _dirty = true;
            }
        }
    }

    public bool Bold
    {
        get => _bold;
        set
        {
            _dirty |= _bold != value;
            _bold = value;
        }
    }

    /// <summary>Metres.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _dirty |= _height != value;
            _height = value;
        }
    }

    /// <summary>Where the object sits on the text: (0, 0) its bottom-left, (0.5, 0.5) its middle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _dirty |= _pivot != value;
            _pivot = value;
        }
    }

    public Vector4 Colour
    {
        get => _block.GetColor(ShaderInputs.Colour);
        set => _block.SetColor(ShaderInputs.Colour, value);
    }

    public bool Billboard
    {
        get => _block.GetFloat("_Billboard") > 0.5f;
        set => _block.SetFloat("_Billboard", value ? 1f : 0f);
    }

    /// <summary>Metres across the text as drawn.</summary>
    public float Width { get; private set; }

    public Texture2D? Image => _image;

    public override Mesh? DrawMesh
    {
        get
        {
            if (_dirty)
            {
                Rebuild();
            }

            return _text.Length > 0 ? _mesh : null;
        }
    }

    protected override void OnDestroy()
    {
        _mesh.Dispose();
        _image?.Dispose();
    }

    private void Rebuild()
    {
        _dirty = false;
        _image?.Dispose();
        _image = _text.Length > 0 ? TextRasteriser.Installed?.Rasterise(_text, kPixelHeight, _bold) : null;
        _block.SetTexture(ShaderInputs.MainTexture, _image);
        float aspect = _image is { } image ? (float)image.Width / image.Height : Math.Max(1, _text.Length) * kEstimatedAspect;
        Width = Height * aspect;
        float left = -Pivot.X * Width, bottom = -Pivot.Y * Height;
        Vector3[] corners =
        [
            new(left, bottom, 0f), new(left, bottom + Height, 0f), new(left + Width, bottom + Height, 0f), new(left + Width, bottom, 0f),
        ];

        // The image's rows run from the top, so its first row meets the top edge.
        _mesh.SetGeometry(corners, [0, 1, 2, 0, 2, 3], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ], [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
    }
}
