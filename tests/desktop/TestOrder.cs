// Every window test drives the one window of the process, the real pointer and the real keyboard: one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
