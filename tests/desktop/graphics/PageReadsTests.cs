/*
 * Checks the order in which PageReads reads pages and hands them to a taker. Until the first take,
 * pages are read one after another as they are asked for; from then on, the next read waits until
 * the taker is done with the last page. The reader and Took both write to m_log, so the order of
 * its lines shows whether a read began too early.
 */
using Quib.Desktop;

namespace Quib.Tests;

public sealed class PageReadsTests
{
    readonly List<string> m_log = [];
    readonly PageReads<string> m_reads;
    /// <summary>
    /// Reads under way at this moment; the reader checks that it is never more than one.
    /// </summary>
    int m_reading;

    public PageReadsTests() =>
        m_reads = new(page =>
        {
            Log($"start {page}");
            Assert.Equal(1, Interlocked.Increment(ref m_reading));
            // Gives a second read time to overlap with this one, if one were started.
            Thread.Sleep(5);
            Interlocked.Decrement(ref m_reading);
            return page == "damaged" ? throw new InvalidDataException(page) : $"pixels of {page}";
        });

    [Fact]
    public void Before_anything_is_taken_every_page_asked_for_is_read_one_after_another()
    {
        foreach (var page in (string[])["a", "b", "c", "a"])
            m_reads.Ask(page);

        // Peek waits for the page but does not take it, so reading goes on. The second request for
        // "a" adds no read.
        Assert.Equal("pixels of c", m_reads.Peek("c"));
        Assert.Equal("pixels of a", m_reads.Peek("a"));
        Assert.Equal(["start a", "start b", "start c"], m_log);
    }

    [Fact]
    public void Once_pixels_are_taken_the_next_page_is_read_only_when_the_taker_is_done_with_the_last()
    {
        m_reads.Ask("a");
        m_reads.Take("a", Took);
        foreach (var page in (string[])["b", "c", "b"])
            m_reads.Ask(page);

        // Waited for first, though asked for later: what was asked for before it is handed over first.
        m_reads.Take("c", Took);

        Assert.Equal(["start a", "took a", "start b", "took b", "start c", "took c"], m_log);
        // Page "b" was already handed over while "c" was waited for, so it is no longer there to
        // take.
        Assert.Throws<InvalidOperationException>(() => m_reads.Take("b", Took));
    }

    [Fact]
    public void A_page_that_cannot_be_read_fails_where_it_is_taken_and_holds_up_no_other()
    {
        m_reads.Ask("damaged");
        m_reads.Ask("a");

        Assert.Throws<InvalidDataException>(() => m_reads.Take("damaged", Took));
        m_reads.Ask("b");
        // The failed take left "a" in its turn, so it is handed over before "b" is even read.
        m_reads.Take("b", Took);
        Assert.Equal(["start damaged", "start a", "took a", "start b", "took b"], m_log);
    }

    [Fact]
    public void Pages_that_have_been_read_are_handed_over_at_once_and_the_rest_are_dropped()
    {
        m_reads.Ask("a");
        m_reads.Take("a", Took);
        m_reads.Ask("b");
        // Ample time to read "b", so that TakeRead finds it ready. "c" cannot start before "b" is
        // taken, and is therefore left for Drop.
        Thread.Sleep(50);
        m_reads.Ask("c");

        m_reads.TakeRead(Took);

        Assert.Equal(["pixels of c"], m_reads.Drop());
        Assert.Equal(["start a", "took a", "start b", "took b", "start c"], m_log);
    }

    /// <summary>Slowly, so that a page read meanwhile would show before it in the log.</summary>
    void Took(string page, string pixels)
    {
        Assert.Equal($"pixels of {page}", pixels);
        Thread.Sleep(10);
        Log($"took {page}");
    }

    void Log(string line)
    {
        lock (m_log)
            m_log.Add(line);
    }
}
