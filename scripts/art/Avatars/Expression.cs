namespace Tunora.Art;

/// <summary>Eyes or a mouth, and the faces that wear them.</summary>
sealed record Expression(Face[] Faces, Shape[] Shapes);
