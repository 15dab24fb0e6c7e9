namespace Quib.Baker;

/// <summary>The mistakes that a reading gathers, so that one mistake does not hide the rest.</summary>
static class ProblemList
{
    /// <summary>Notes the mistake that reading something throws, so that the rest of the file is still read.</summary>
    public static void Collect(this List<Problem> problems, Action read)
    {
        try
        {
            read();
        }
        catch (ContentException mistake)
        {
            problems.Add(mistake.Problem);
        }
    }
}
