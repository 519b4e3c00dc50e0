using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// The cached-or-fetch mechanism that all accessors share.
public sealed partial class CacheManager
{
    private const int OneDay = 1440;

    private static bool IsYoungerThan(int minutes, DateTime time) => Now - time < TimeSpan.FromMinutes(minutes);

    private static void LogUse(string name) => Log.Info($"<color=green>Cached {name} Used</color>");

    private static void LogFetch(string name) => Log.Info($"<color=orange>Request {name} Completed</color>");

    /// <summary>A reader of one member of a reply.</summary>
    private static Func<JObject, T?> Member<T>(string key) => reply => NetworkResponseHelper.GetData<T>(key, reply);

    /// <summary>A reply's content with the server time of its receipt.</summary>
    public class DataUpdateTime<T>
    {
        public DateTime updateTime;
        public T? data;
    }

    /// <summary>The place of one cached reply, with the rules of its kind.</summary>
    /// <param name="name">What the log calls the kind.</param>
    /// <param name="refreshRate">The minutes of server time for which a copy is used; null when its age does not count.</param>
    /// <param name="read">Takes the content from a successful reply; a reply without any counts as failed.</param>
    private sealed class Slot<T>(string name, int? refreshRate, Func<JObject, T?> read)
    {
        private readonly string _name = name;

        /// <summary>
        /// The settings key of a kind that outlives the run. One without a refresh rate is stored without its time.
        /// </summary>
        public string? Key { get; init; }

        /// <summary>What the error line of a failed fetch calls the kind; null for no line.</summary>
        public string? FailureName { get; init; } = name;

        public bool LogsFailedReply { get; init; }

        public bool LogsFetch { get; init; }

        public bool KeepsCopyOnFailure { get; init; }

        public DataUpdateTime<T>? Copy { get; private set; }

        public T? Data => Copy is null ? default : Copy.data;

        public bool FetchedInThisRun { get; private set; }

        /// <summary>Answers from the copy while it is good, else from the server.</summary>
        /// <param name="forceUpdate">Fetch even if the copy is good.</param>
        /// <param name="send">Sends the kind's request.</param>
        /// <param name="done">Gets the content and whether it was fetched for this call.</param>
        /// <param name="failed">Runs in place of <paramref name="done"/> when the fetch fails.</param>
        /// <param name="isCurrent">The kind's own test of a copy, beside its age.</param>
        public void Get(
            bool forceUpdate, Action<ResultCallback> send, Action<T, bool> done, Action? failed, Func<T, bool>? isCurrent = null)
        {
            Copy ??= Load();
            if (!forceUpdate && Copy is { data: { } held }
                && (refreshRate is not { } minutes || IsYoungerThan(minutes, Copy.updateTime))
                && isCurrent?.Invoke(held) != false)
            {
                LogUse(_name);
                done(held, false);
                return;
            }

            send((success, reply) =>
            {
                if (success && read(reply) is { } content)
                {
                    Accept(content);
                    done(content, true);
                }
                else
                {
                    Reject(reply);
                    failed?.Invoke();
                }
            });
        }

        /// <summary>The same for a caller that does not care where the content came from.</summary>
        public void Get(
            bool forceUpdate, Action<ResultCallback> send, Action<T>? done, Action? failed, Func<T, bool>? isCurrent = null) =>
            Get(forceUpdate, send, (content, _) => done?.Invoke(content), failed, isCurrent);

        /// <summary>Holds and stores new content as of now.</summary>
        public void Set(T content)
        {
            Copy = new DataUpdateTime<T> { updateTime = Now, data = content };
            Store();
        }

        /// <summary>Swaps the content of a held copy without making it younger.</summary>
        public void Replace(T content) => Copy?.data = content;

        public void Store()
        {
            if (Key is not null)
            {
                SetCachedDataToStorage(Key, refreshRate is null ? Data : Copy);
            }
        }

        private DataUpdateTime<T>? Load() => refreshRate is null
            ? new DataUpdateTime<T> { data = GetCachedDataFromStorage<T>(Key) }
            : GetCachedDataFromStorage<DataUpdateTime<T>>(Key);

        private void Accept(T content)
        {
            FetchedInThisRun = true;
            Set(content);
            if (LogsFetch)
            {
                LogFetch(_name);
            }
        }

        private void Reject(JObject reply)
        {
            if (FailureName is not null)
            {
                Log.Error($"Failed to get {FailureName} from backend." + (LogsFailedReply ? " \n" + GameJson.Write(reply) : ""));
            }

            if (!KeepsCopyOnFailure)
            {
                Copy = null;
            }
        }
    }
}
