// The window system, the GL context and the audio device belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
