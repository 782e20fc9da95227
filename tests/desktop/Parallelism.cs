// These tests block while they wait for processes and sockets, which are served by the same thread pool.
[assembly: CollectionBehavior(MaxParallelThreads = 3)]
