namespace Quorvel.Server;

public sealed partial class Database
{
    /// <summary>One request's work in a shared commit: run in its own savepoint, answered once the commit is done.</summary>
    private interface ISharedWork
    {
        /// <returns>Whether the work ended without an exception, so that its changes stay.</returns>
        bool Run(Db db);

        void Answer();

        void Fail(Exception failure);
    }

    private sealed class SharedWork<T>(Func<Db, T> work) : ISharedWork
    {
        private readonly TaskCompletionSource<T> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T? result;
        private Exception? failure;

        public Task<T> Task => answer.Task;

        public bool Run(Db db)
        {
            try
            {
                result = work(db);
                return true;
            }
            catch (Exception thrown)
            {
                failure = thrown;
                return false;
            }
        }

        public void Answer()
        {
            if (failure is null)
                answer.SetResult(result!);
            else
                answer.SetException(failure);
        }

        public void Fail(Exception thrown) => answer.TrySetException(failure ?? thrown);
    }
}
