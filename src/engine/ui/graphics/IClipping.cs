namespace Quib.Engine;

/// <summary>A component whose object's children show, and can be touched, only inside its rectangle.</summary>
interface IClipping;
