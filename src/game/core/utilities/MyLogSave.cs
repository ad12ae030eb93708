using System.Text;

namespace Lumo.Game.Core;

/// <summary>Copies the log into a file of the data folder, named for the time of the start.</summary>
public sealed class MyLogSave : Component
{
    readonly StringBuilder m_logStr = new();
    string m_logFileSavePath = "";
    bool isWriting;

    protected override void Awake()
    {
        m_logFileSavePath = DataFolder.Current.PathOf(FormattableString.Invariant($"output_{Clock.Now:yyyyMMdd_HHmmss}.log"));
        Log.Info(m_logFileSavePath);
        Runtime.Current.Logged += Append;
        Log.Info("日志存储测试");
    }

    protected override void OnDestroy() => Runtime.Current.Logged -= Append;

    void Append(LogEntry entry)
    {
        m_logStr.Append(FormattableString.Invariant($"【{Clock.Now:HH:mm:ss}】【{entry.Level}】"));
        m_logStr.AppendLine(entry.Message).AppendLine(entry.Exception?.StackTrace);

        // A failed write is itself logged, which must not try to write again.
        if (!isWriting)
        {
            isWriting = true;
            Log.Guard(Flush);
            isWriting = false;
        }
    }

    void Flush()
    {
        DataFolder.Current.WriteText(m_logFileSavePath, $"{DataFolder.Current.ReadText(m_logFileSavePath)}{m_logStr}\n");
        m_logStr.Clear();
    }
}
