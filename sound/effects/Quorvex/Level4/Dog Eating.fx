# Tufflo gobbling his treat: quick, eager munches, four to a 1 s loop.
noise munch 4 brown bandpass 700 0.8q tremolo 4 100 tremolo 20 40
noise slurp 4 pink bandpass 1800 2q tremolo 4 100 tremolo 8 60 gain -8
mix chomp.wav munch.wav slurp.wav
loop chomp.wav 1 0.05
