using System.ComponentModel;

namespace Quib.Game;

/// <summary>How much of a time to show, from the seconds up.</summary>
public enum FormatTimeType
{
    [Description("{0:D2}")]
    Sec = 1,

    [Description("{0:D2}:{1:D2}")]
    MinSec = 2,

    [Description("{0:D2}:{1:D2}:{2:D2}")]
    HouMinSec = 3,
}
