namespace Quib.Desktop;

/// <summary>
/// Atlas pages asked for and read on a worker thread, one after another, whose pixels are held until they are taken.
/// A page holds about twice its size while it is read and a third more with its mipmaps, and the driver makes its own
/// copy when it takes them, so pages read side by side raised the peak of memory by tens of megabytes. Once the GPU
/// takes pages, the next is read only when the pixels of the last have been taken; before that the first picture
/// waits on all of them, so they are read on.
/// </summary>
sealed class PageReads<TPixels>(Func<string, TPixels> read)
{
    readonly Queue<string> m_asked = [];
    readonly List<(string Page, Task<TPixels> Pixels)> m_held = [];
    Task m_last = Task.CompletedTask;
    bool m_taking;

    public void Ask(string page)
    {
        if (m_asked.Contains(page) || m_held.Exists(held => held.Page == page))
            return;

        m_asked.Enqueue(page);
        ReadNext();
    }

    /// <summary>Hands the pixels of every page that has been read to <paramref name="take"/>.</summary>
    public void TakeRead(Action<string, TPixels> take)
    {
        for (var index = m_held.FindIndex(Read); index >= 0; index = m_held.FindIndex(Read))
            Take(index, take);
    }

    /// <summary>
    /// Hands a page's pixels to <paramref name="take"/> once they are read, and before them those of every page that
    /// had its turn first. The page must have been asked for.
    /// </summary>
    public void Take(string page, Action<string, TPixels> take)
    {
        while (m_held.Count > 0 && m_held[0].Page != page)
            Take(0, take);
        var index = m_held.FindIndex(held => held.Page == page);
        Take(index >= 0 ? index : throw new InvalidOperationException($"{page} was not asked for."), take);
    }

    /// <summary>Waits for a page's pixels, which stay held: before anything is taken, every page asked for is read.</summary>
    public TPixels Peek(string page)
    {
        var index = m_held.FindIndex(held => held.Page == page);
        return index >= 0
            ? m_held[index].Pixels.GetAwaiter().GetResult()
            : throw new InvalidOperationException($"The pixels of {page} are not held.");
    }

    /// <summary>Waits for every read, and gives the pixels of those that succeeded, for the caller to free.</summary>
    public IEnumerable<TPixels> Drop()
    {
        m_asked.Clear();
        foreach (var (_, pixels) in m_held)
            if (((IAsyncResult)pixels).AsyncWaitHandle.WaitOne() && pixels.IsCompletedSuccessfully)
                yield return pixels.Result;
        m_held.Clear();
    }

    static bool Read((string Page, Task<TPixels> Pixels) held) => held.Pixels.IsCompleted;

    /// <summary>The next page is read only once the taker has done with these pixels, and freed them.</summary>
    void Take(int index, Action<string, TPixels> take)
    {
        m_taking = true;
        var (page, pixels) = m_held[index];
        m_held.RemoveAt(index);
        try
        {
            take(page, pixels.GetAwaiter().GetResult());
        }
        finally
        {
            ReadNext();
        }
    }

    void ReadNext()
    {
        while (m_asked.Count > 0 && (!m_taking || m_held.Count == 0))
        {
            var page = m_asked.Dequeue();
            var pixels = m_last.ContinueWith(_ => read(page), TaskScheduler.Default);
            m_last = pixels;
            m_held.Add((page, pixels));
        }
    }
}
