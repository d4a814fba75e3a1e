# A soft make-up brush sweeping on the cheek: gentle, feathery strokes (a 1 s loop).
noise sweep 4 pink highpass 900 lowpass 5000 tremolo 2 80 gain -6
loop sweep.wav 1 0.05
