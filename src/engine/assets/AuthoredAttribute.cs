namespace Quib.Engine;

/// <summary>
/// Marks a field or property that content may set and that a copy takes over. Content names it in camel case and
/// without its prefix: <c>m_moveSpeed</c> and <c>MoveSpeed</c> are both <c>moveSpeed</c>. A reference that is not
/// nullable and starts as <c>null!</c> must be given.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
