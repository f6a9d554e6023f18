namespace Harrowmere.Tests;

public class FreshCopyTests
{
    /// <summary>
    /// Work that a copy queued on the thread pool, and work that this started in turn, has ended before the copy is
    /// let go, whether the copy served one run or was kept for several; a piece that fails does not stop the wait.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_is_let_go_only_once_the_work_that_it_left_on_the_thread_pool_has_ended(bool kept)
    {
        List<string> ended = [];
        Action work = () =>
        {
            _ = Background.Run(() =>
            {
                Thread.Sleep(150);
                _ = Background.Run(() =>
                {
                    Thread.Sleep(150);
                    lock (ended)
                        ended.Add("started by the work");
                });
                throw new IOException();
            });
            _ = new SoundClip(1, () =>
            {
                Thread.Sleep(200);
                lock (ended)
                    ended.Add("sound");
                return [];
            }).Prepare();
        };

        if (kept)
        {
            using FreshCopy.Kept copy = FreshCopy.Keep();
            copy.Run(work);
        }
        else
        {
            FreshCopy.Run(work);
        }

        lock (ended)
            Assert.Equal(["sound", "started by the work"], ended.Order());
    }
}
