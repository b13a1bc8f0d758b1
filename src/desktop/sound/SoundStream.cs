namespace LittlePizzeria.Desktop;

/// <summary>Feeds a long clip to a source piece by piece: a whole theme would take ten megabytes.</summary>
internal static class SoundStream
{
    /// <summary>A piece is about 0.2 s of stereo, so the queue outlasts a hiccup of a second.</summary>
    private const int PieceSamples = 16_384, Pieces = 8;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.3);

    /// <summary>Blocks its thread until it is cancelled.</summary>
    public static void Feed(int source, string path, bool loop, CancellationToken token)
    {
        var (room, buffers) = (new short[PieceSamples], new int[Pieces]);
        var reader = new OggReader(path);
        OpenAl.GenBuffers(Pieces, ref buffers[0]);
        try
        {
            var idle = new Stack<int>(buffers);
            do
            {
                for (OpenAl.Get(source, OpenAl.BuffersProcessed, out var played); played > 0; played--)
                {
                    OpenAl.UnqueueBuffers(source, 1, out var buffer);
                    idle.Push(buffer);
                }

                while (!token.IsCancellationRequested && idle.TryPop(out var buffer))
                    Queue(buffer);
            }
            while (!token.WaitHandle.WaitOne(Interval));
        }
        finally
        {
            OpenAl.Stop(source);
            OpenAl.Set(source, OpenAl.Buffer, 0);
            OpenAl.DeleteBuffers(Pieces, buffers);
            reader.Dispose();
        }

        void Queue(int buffer)
        {
            // A reader that is rewound loses samples.
            if (reader.SamplesLeft == 0 && loop)
            {
                reader.Dispose();
                reader = new OggReader(path);
            }

            if (reader.SamplesLeft == 0)
                return;

            reader.Fill(buffer, room);
            OpenAl.QueueBuffers(source, 1, buffer);

            // At the start, and after the queue has run dry.
            OpenAl.Get(source, OpenAl.State, out var state);
            if (state != OpenAl.Playing)
                OpenAl.Play(source);
        }
    }
}
