using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>Adds a vertex at a surface point with its normal to the mesh, with the part's bones and paint data.</summary>
public delegate int VertexDresser(PartMesh mesh, Vector3 position, Vector3 normal);
