/*
 * Hands out recorders that ignore their frames and stay in Recordings for a test to steer.
 * FinishAsync returns a task that ends only through Complete, which yields the path, or Fail.
 */
namespace Velmo.Doubles;

/// <summary>Recordings that hold no frames, and whose files are finished when a test says so.</summary>
public sealed class FakeVideoService : IVideoService
{
    public List<Recorder> Recordings { get; } = [];

    public IVideoRecorder StartRecording(VideoFormat format)
    {
        Recordings.Add(new Recorder($"recording {Recordings.Count + 1}"));
        return Recordings[^1];
    }

    public sealed class Recorder(string path) : IVideoRecorder
    {
        /// <summary>
        /// Complete or Fail may come before or after FinishAsync, since the task keeps its outcome.
        /// A second outcome throws.
        /// </summary>
        private readonly TaskCompletionSource<string> m_file = new();

        public TimeSpan Length { get; private set; }

        public bool IsDeleted { get; private set; }

        public void Complete() => m_file.SetResult(path);

        public void Fail() => m_file.SetException(new IOException("The encoder gave up."));

        public void AddFrame(Texture frame, TimeSpan time)
        {
        }

        public Task<string> FinishAsync(TimeSpan length)
        {
            Length = length;
            return m_file.Task;
        }

        public void Dispose() => IsDeleted = true;
    }
}
