# A fluffy towel rubbing wet hair dry: soft, muffled strokes to and fro (a 1.2 s loop).
noise rub 4 pink highpass 400 lowpass 2600 tremolo 1.666667 75 gain -4
noise fluff 4 brown lowpass 900 tremolo 3.333333 40 gain -10
mix towel.wav rub.wav fluff.wav
loop towel.wav 1.2 0.1
