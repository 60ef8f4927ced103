using System.Diagnostics;
using System.Text;

namespace VX.Core.Engine;

// One sample's time and runs.
public abstract partial class VXProfiler<T, TSample>
{
    /// <summary>The time and the number of runs of one sample since the last reset.</summary>
    public sealed class SampleEntry
    {
        public const string FakeName = "FakeSampleEntry";

        private readonly Stopwatch m_timer = new();
        private readonly bool m_fake;
        private readonly string m_name;
        private readonly string m_shortName;
        private int m_samplesCount;

        public SampleEntry(TSample sample)
            : this(sample.ToString()) { }

        public SampleEntry(string name) => (m_name, m_shortName) = (name, GenerateShortName(name));

        /// <summary>The placeholder.</summary>
        public SampleEntry()
            : this(FakeName) => m_fake = true;

        public string Name => m_name;

        public string ShortName => m_shortName;

        public int SamplesCount => m_samplesCount;

        public bool IsFake => m_fake;

        /// <summary>Upper-case letters and what has no case, lower-cased: "FrameUpdate" gives "fu".</summary>
        public static string GenerateShortName(string fullName)
        {
            var kept = new StringBuilder(fullName.Length);
            foreach (var character in fullName)
            {
                if (character == char.ToUpperInvariant(character))
                    kept.Append(character);
            }

            return kept.ToString().ToLowerInvariant();
        }

        /// <summary>A running stopwatch keeps running, so a sample begun inside itself counts two runs.</summary>
        public void Begin()
        {
            m_timer.Start();
            m_samplesCount++;
        }

        public void End() => m_timer.Stop();

        public void Reset()
        {
            m_timer.Reset();
            m_samplesCount = 0;
        }

        /// <summary>Appends one item of the report, in the current culture's numbers.</summary>
        public StringBuilder ToString(
            StringBuilder sb,
            bool useShortName,
            double frameDivider,
            bool logTimePerFrame,
            bool logSamplesCountPerFrame,
            bool logSamplesCount,
            bool logTimePerSample
        )
        {
            var milliseconds = m_timer.Elapsed.TotalMilliseconds;
            sb.Append(useShortName ? m_shortName : m_name).Append(": ");
            if (logTimePerFrame)
                sb.Append((milliseconds * frameDivider).ToString("f2")).Append("; ");

            if (logSamplesCountPerFrame)
                sb.Append((m_samplesCount * frameDivider).ToString("f1")).Append("; ");

            if (logSamplesCount)
                sb.Append(m_samplesCount).Append("; ");

            // A sample that never ran gives 0 / 0, which prints as not-a-number.
            if (logTimePerSample)
                sb.Append((milliseconds / m_samplesCount).ToString("f2")).Append("; ");

            if (!useShortName)
                sb.AppendLine();

            return sb;
        }
    }
}
