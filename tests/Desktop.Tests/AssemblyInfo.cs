// Serial: these tests share the engine's process-wide statics (active scene, clock, audio backend, log sinks) and
// the native window library's one global state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
