namespace SixthTackle.Engine.Ui.Widgets;

/// <summary>A column of a table: its heading, a fixed width or a share of what is left, and whether it holds figures.</summary>
public sealed record TableColumn(string Header, float Width = 0f, bool Figures = false, float Grow = 0f);
