/*
 * Finds by reflection which members of a type content may set, and reads and writes them on
 * objects of that type. Of gathers them once per type and hands out the same array from then on,
 * so callers must not change it; each entry wraps one field or one property.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quib.Engine;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>.</summary>
sealed class AuthoredMember
{
    /// <summary>
    /// DeclaredOnly because Of adds the base's members itself; inherited ones would come twice
    /// without it.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, AuthoredMember[]> s_known = new();

    readonly FieldInfo? m_field;
    readonly PropertyInfo? m_property;

    AuthoredMember(MemberInfo member)
    {
        m_field = member as FieldInfo;
        m_property = member as PropertyInfo;
        Type = m_field?.FieldType ?? m_property!.PropertyType;
        Name = JsonNamingPolicy.CamelCase.ConvertName(member.Name is ['m', '_', .. var bare] ? bare : member.Name);

        var context = new NullabilityInfoContext();
        var nullability = m_field is null ? context.Create(m_property!) : context.Create(m_field);
        // A member from code without nullable annotations reads as Unknown and so counts as
        // optional; a plain float is NotNull.
        IsOptional = nullability.ReadState != NullabilityState.NotNull;
    }

    /// <summary>As content spells it.</summary>
    public string Name { get; }

    public Type Type { get; }

    /// <summary>Whether it may be left null.</summary>
    public bool IsOptional { get; }

    /// <summary>A type's members in the order of declaration, its base's first.</summary>
    public static AuthoredMember[] Of(Type type) =>
        s_known.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } baseType ? Of(baseType) : [],
                    .. type.GetMembers(Own)
                        .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))
                        .OrderBy(member => member.MetadataToken)
                        .Select(member => new AuthoredMember(member)),
                ]
        );

    /// <summary>
    /// Reaches the protected MemberwiseClone. The copy shares what the original refers to: a list
    /// in one is the same list in the other.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object ShallowCopy(object original);

    public object? Get(object owner) => m_field is null ? m_property!.GetValue(owner) : m_field.GetValue(owner);

    public void Set(object owner, object? value)
    {
        m_field?.SetValue(owner, value);
        m_property?.SetValue(owner, value);
    }
}
