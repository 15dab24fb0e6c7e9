namespace Quib.Desktop;

/// <summary>Triangles of a batch that are drawn in one call, with mipmaps or without.</summary>
readonly record struct MipmapRun(int Start, int Count, bool Mipmapped, float Pixels);
