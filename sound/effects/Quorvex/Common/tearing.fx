# Paper pulled apart, for as long as the finger keeps pulling (a 1.2 s loop).
noise rip 3 brown highpass 700 lowpass 6000 tremolo 40 80 tremolo 10 40
loop rip.wav 1.2 0.1
